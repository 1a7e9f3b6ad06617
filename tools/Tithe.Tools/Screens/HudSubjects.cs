/*
 * Lists screens of the HUD, the statue and the mirror as subjects, each with a name and an action
 * that brings its screen up, some with their own starting game or a way to leaf through further
 * contents. Leafing sets one content at a time and calls audit after each. The helpers read the
 * HUD and menus afresh from the running game's singletons, so they need a game under way.
 */
namespace Tithe.Tools;

/// <summary>The HUD's notices, the item card, and the screens of the statue and the mirror.</summary>
internal static class HudSubjects
{
    public static ScreenSubject[] All =>
        [
            new("hud-fight", ShowFight)
            {
                LeafThrough = (_, audit) => EachBoss(Hud.BossBar.Get<BossHealthBar>().Name, "", audit),
            },
            new("hud-place", _ => Hud.AddStatue(new Statue { ID = 4 }))
            {
                Start = () => TestGame.InArena(),
                LeafThrough = (_, audit) => EachStatue(Hud.PlaceName.ShowStatue, audit),
            },
            new(
                "hud-boss-name",
                _ => Show(Hud.BossName).Get<LocalizedText>().Show(ArenaCutscene.NamesTable, "SeaMonsterFull")
            )
            {
                LeafThrough = (_, audit) => EachBoss(Hud.BossName.Get<LocalizedText>(), "Full", audit),
            },
            new("hud-revive", _ => Show(Hud.BlueScreen)),
            new(
                "game-over",
                game =>
                {
                    Hud.GameOver();
                    game.Run(1.5f);
                }
            ),
            new(
                "item-card",
                game =>
                {
                    Card.SetItem(DropType.Weapon, WeaponCatalogue.All[^1].ID);
                    game.Run(2.5f);
                }
            )
            {
                LeafThrough = EachCard,
            },
            new("statue", Use)
            {
                Start = () => Beside(Statues.Statue(1)),
                LeafThrough = (_, audit) => EachStatue(Menu.PlaceName.ShowStatue, audit),
            },
            new("statue-level-new", _ => OpenStats()) { Start = () => TestGame.InArena() },
            new("statue-level", game => Array.ForEach([0, 2, 2, 4, 4], row => game.Click(OpenStats().Rows[row].Plus))),
            new("statue-respec", _ => OpenStats().RespecStats()),
            new("statue-travel", OpenTravel)
            {
                LeafThrough = (_, audit) => EachStatue(ControllerSuport.Instance.TM!.SetDestination, audit),
            },
            new("mirror", Use)
            {
                Start = () => Beside(Statues.Mirror),
                LeafThrough = (_, audit) =>
                {
                    // The skin itself is not used: the list only sets the number of steps, so
                    // three unlocked skins mean three changes by 1, each audited.
                    foreach (var skin in Mirror.Desbloqueadas)
                    {
                        Mirror.ChangeSkin(1);
                        audit();
                    }
                },
            },
        ];

    private static MainCanvas Hud => GameManager.gm.mainCanvas;
    private static BigItemScreen Card => Hud.BigItemScreen.Get<BigItemScreen>();
    private static StatueMenu Menu => ControllerSuport.Instance.SM!;
    private static SkinMenu Mirror => Menu.Object.Parent!.FindInChildren<SkinMenu>(includeInactive: true)!;
    /// <summary>
    /// The second number is a count, so these are the IDs 1 to 23; a statue with a higher ID is
    /// left out until it is raised.
    /// </summary>
    private static IEnumerable<int> StatueIds => Enumerable.Range(1, 23);

    private static SceneObject Show(SceneObject screen)
    {
        screen.Active = true;
        return screen;
    }

    private static TestGame Beside(Placeable thing)
    {
        // The T takes the place of the last dot before the @, so the row keeps its length. Replace
        // returns the map unchanged where it finds no such row, and the thing would then be
        // missing from the arena.
        var map = TestGame.OpenFloor.Replace("\n#.............@", "\n#............T@");
        var arena = Area.FromText("Arena", map, new() { ['T'] = thing });
        return TestGame.Resume(WealthySave.Create(at: (0.7, 0)), GameSetup.OptionsFor([arena]));
    }

    private static void Use(TestGame game)
    {
        game.Tap(Control.KeyF);
        game.Run(1);
    }

    /// <summary>
    /// Sets the boss's ailments, the reaper's own, two buffs, a cooldown and a gain of souls
    /// together, so that one picture shows them side by side.
    /// </summary>
    private static void ShowFight(TestGame game)
    {
        var boss = Show(Hud.BossBar).Get<BossHealthBar>();
        boss.Name.Show(ArenaCutscene.NamesTable, "FireSerpent");
        boss.Share = 0.6f;
        boss.ShowStatuses(burning: true, poisoned: true);
        var reaper = game.Reaper.Get<BaseReaper>();
        reaper.SetBurn(9, 5);
        reaper.SetPoisoning(9, 5);
        var buffs = game.Reaper.Get<Interact>().GetBuffs();
        buffs.SetStrBuff(30, 0.2f);
        buffs.SetIntBuff(30, 0.2f);
        GlobalVar.ItemCooldown = 9;
        Hud.AddSouls(1250);
        foreach (var icon in Hud.Object.Tree().Where(part => part.Name == "AutoSaveIcon"))
            Show(icon);
    }

    /// <summary>
    /// The levelling subject calls this anew for each of its five clicks, so it must bear
    /// repeating; it only switches on what may already be on.
    /// </summary>
    private static StatsMenu OpenStats()
    {
        Show(Menu.Object);
        return Show(Menu.Stats).Get<StatsMenu>();
    }

    private static void OpenTravel(TestGame game)
    {
        // Replaces the game's list with one entry for each ID, nothing but the ID set, so that
        // travel does not depend on what the save had lit.
        GameManager.gm.Estatuas = [.. StatueIds.Select(id => new Statue { ID = id })];
        // The picture is taken and written before the menu is shown, so the file is there when
        // travel opens; only statue 4 gets one here.
        FileStore.User.Write(StatueThumbnail.FileName(4), Png.Encode(PictureRoundReaper(game), withAlpha: false));
        Show(Menu.Object);
        Menu.OpenTravel();
        game.Click(game.ButtonNamed("TravelSlot 3"));
    }

    private static Texture PictureRoundReaper(TestGame game) =>
        Screenshot.Of(Rect.Around(game.Reaper.Position, (20, 15)), scale: 2);

    private static void EachStatue(Action<int> show, Action audit)
    {
        foreach (var id in StatueIds)
        {
            show(id);
            audit();
        }
    }

    /// <summary>
    /// The suffix chooses the form of the name: SeaMonster with "" gives the key SeaMonster for the
    /// health bar, and with "Full" it gives SeaMonsterFull for the name screen.
    /// </summary>
    private static void EachBoss(LocalizedText name, string suffix, Action audit)
    {
        foreach (
            var boss in (string[])
                ["Julius", "SeaMonster", "FireSerpent", "Boreas", "Victor", "ZivuRevir", "Astronochthys"]
        )
        {
            name.Show(ArenaCutscene.NamesTable, boss + suffix);
            audit();
        }
    }

    private static void EachCard(TestGame game, Action audit)
    {
        (DropType Type, IEnumerable<Item> Items)[] catalogues =
        [
            (DropType.Weapon, WeaponCatalogue.All),
            (DropType.Skill, SkillCatalogue.All),
            (DropType.Consumable, PotionCatalogue.All),
            (DropType.KeyItem, KeyItemCatalogue.All),
        ];
        foreach (var (type, items) in catalogues)
        foreach (var item in items)
        {
            Card.SetItem(type, item.ID);
            // Gives the card time to come up before the audit, slightly longer than the 2.5 of the
            // item-card subject.
            game.Run(2.6f);
            audit();
        }
    }
}
