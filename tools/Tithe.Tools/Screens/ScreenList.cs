/*
 * Builds the list of screens that ScreensVerb photographs, each a name with a delegate that drives
 * a running game to it. A subject's Start makes the game, Open then clicks or calls its way to the
 * screen, and LeafThrough, where set, shows further texts and calls back after each. Title, Chart
 * and Inventory build families of subjects that differ only in their arguments. Much of the
 * driving goes through globals such as GlobalVar and GameManager.gm, so a delegate relies on its
 * own game being the one those point to.
 */
namespace Tithe.Tools;

/// <summary>Every screen of the game.</summary>
public static class ScreenList
{
    /// <summary>
    /// Names become folders in the picture paths, so two subjects with the same name would
    /// overwrite each other's files.
    /// </summary>
    public static IReadOnlyList<ScreenSubject> All { get; } =
    [
        Title("title"),
        Title("title-slots", "TitleWaiting"),
        Title("title-credits", "TitleWaiting", "TitleCredits"),
        new("hud", game => game.Step()),
        .. HudSubjects.All,
        new("hint", _ => GameManager.gm.mainCanvas.Tutorial.Get<Tutorial>().StartTutorial()),
        Inventory("pause-weapons", SlotType.Weapon),
        Inventory("pause-skills", SlotType.Skill),
        Inventory("pause-potions", SlotType.Potion),
        Inventory("pause-keys", SlotType.Key),
        new("pause-sell", game => Choose(game, SlotType.Weapon).DeleteConfirm.Active = true),
        new("pause-ring", game => Choose(game, SlotType.Skill).EquipItem()),
        new("pause-system", game => Choose(game, SlotType.Weapon).PHeader.Show(PausePage.Sistema)),
        Chart("pause-map", "DeathCastle") with
        {
            LeafThrough = NameEveryArea,
        },
        Chart("pause-map-wide", "DeathCastle", zoomOut: 6),
        Chart("pause-map-forest", "GrayForest"),
        Chart("pause-map-cathedral", "Cathedral"),
        Chart("pause-map-dungeon", "DeathDungeonF1"),
        Chart("pause-map-none", "HeroPath"),
        new("dialogue", Converse),
        new("cutscene", Narrate),
    ];

    /// <summary>
    /// The clicks run in order with a wait after each, because a later button may sit on the screen
    /// that an earlier click opens, as TitleCredits does behind TitleWaiting.
    /// </summary>
    private static ScreenSubject Title(string name, params string[] clicks) =>
        new(
            name,
            game =>
            {
                game.RunUntil(() => Scenes.Main.Name == TitleScene.Name);
                game.Run(4);
                foreach (var button in clicks)
                {
                    game.Click(game.ButtonNamed(button));
                    game.Run(1.5f);
                }
            }
        )
        {
            Start = () =>
            {
                var game = TestGame.Launch();
                SaveSystem.SaveGameLocal(WealthySave.Create(), 1);
                return game;
            },
        };

    private static ScreenSubject Chart(string name, string area, int zoomOut = 0) =>
        new(
            name,
            _ =>
            {
                (GlobalVar.LostSouls, GlobalVar.DeathPosition) = (1, GameManager.gm.Reaper.Position + (8, 3));
                // Opened only after the lost souls and the death position are set, so that both
                // are in place when the map appears.
                GameManager.gm.PauseMenu.OpenMap();
                for (var i = 0; i < zoomOut; i++)
                    ControllerSuport.Instance.map!.Zoom(1);
            }
        )
        {
            Start = () => TestGame.Resume(WealthySave.Create(at: SomewhereIn(World.Named(area)))),
        };

    private static void NameEveryArea(TestGame game, Action audit)
    {
        // One label is reused for all names and each Show replaces the last text, so the audit has
        // to run inside the loop.
        var name = Scenes.Find<MapPointer>()!.AreaName;
        foreach (var overlay in ControllerSuport.Instance.map!.Overlays)
        {
            name.Show("MapNames", $"{overlay.Number}");
            audit();
        }
    }

    /// <summary>
    /// False sorts before true, so a floor cell far from the centre beats a nearer cell that is not
    /// floor; distance only decides among equals.
    /// </summary>
    private static Vec2 SomewhereIn(Area area) =>
        Cell.Within(area.Bounds)
            .OrderBy(cell => (!area.Layout[cell].IsFloor, Vec2.Distance(cell.Centre, ((Rect)area.Bounds).Centre)))
            .First()
            .Centre;

    private static ScreenSubject Inventory(string name, SlotType type) =>
        new(name, game => Choose(game, type))
        {
            LeafThrough = (_, audit) =>
            {
                var menu = GameManager.gm.PauseMenu;
                foreach (var slot in menu.Grid.Slots.Where(slot => slot.Object.Active))
                {
                    slot.ItemSelected();
                    audit();
                    // The confirmation is raised only for items whose destroy button can be
                    // pressed, and lowered again so that it does not cover the next slot's texts.
                    menu.DeleteConfirm.Active = menu.DestroyButton is { IsLive: true, Interactable: true };
                    audit();
                    menu.DeleteConfirm.Active = false;
                }
            },
        };

    private static void Converse(TestGame game)
    {
        GlobalVar.CurrentLines = Dialogues.Of("Wind.RideFar", asks: true);
        game.Reaper.Get<Interact>().OpenDialogue();
        Scenes.Find<DialogueBox>()!.Next();
    }

    private static void Narrate(TestGame game)
    {
        var service = CutsceneManager.Instance;
        GlobalVar.CurrentLines = Dialogues.Of("Door.Key2");
        service.EnableBlackBar(true);
        service.EnableButtonsAndText(true);
        service.StartDialogue();
        service.CDialogue.Next();
        game.Run(0.5f);
    }

    /// <summary>Opens an inventory on its fourth item, which is not equipped.</summary>
    private static PauseMenu Choose(TestGame game, SlotType type)
    {
        var menu = GameManager.gm.PauseMenu;
        menu.OpenPause();
        // The enum's number serves as the tab index, so the order of SlotType must match the order
        // of the tabs.
        ControllerSuport.Instance.Abas!.Select((int)type);
        game.Step();
        // With fewer than four slots nothing is clicked, and the menu is returned as the tab
        // opened it.
        if (menu.Grid.Slots.ElementAtOrDefault(3) is { } slot)
            game.Click(slot.Get<Button>());
        return menu;
    }
}
