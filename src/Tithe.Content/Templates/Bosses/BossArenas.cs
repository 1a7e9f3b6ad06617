namespace Tithe.Content;

/// <summary>The pieces that every story boss and its arena are put together from.</summary>
public static class BossArenas
{
    /// <summary>Makes a body a story boss: it gets the HUD's bar, named by an entry of the table "BossNames".</summary>
    public static BaseEnemy AsBoss(this EnemyBody body, string nameKey)
    {
        var enemy = body.BE;
        (enemy.Boss, enemy.Enabled) = (true, false);
        enemy.BossName = new LocalizedString(ArenaCutscene.NamesTable, nameKey);
        return enemy;
    }

    /// <summary>Stands in a cleared arena and asks the question of a table.</summary>
    public static Placeable RematchPost(string table) =>
        new(
            "RematchPost",
            (root, _) =>
            {
                root.AsPerson("rematch.post", Dialogues.Of(table) with { ChoiceBox = true });
                root.Add(new BossRematch());
            }
        )
        {
            Offset = (0, -0.375),
        };

    /// <summary>
    /// Makes a spanning placeable the entry of an arena, for the <see cref="ArenaCutscene"/> that is added to it. It must
    /// close the whole way in, two cells or more behind the door.
    /// </summary>
    /// <param name="doors">The way in and every way on.</param>
    public static ArenaParts AddArena(
        this SceneObject root,
        Site site,
        Placeable boss,
        Placeable post,
        Dialogue introduction,
        string music,
        params Placeable[] doors
    )
    {
        var fighter = site.Nearest(boss).FindInChildren<StoryBoss>(includeInactive: true)!;
        root.Add(new AudioSource());
        return new ArenaParts
        {
            Boss = fighter,
            Doors = site.DoorsOf(doors),
            BossRematch = site.Nearest(post).Get<BossRematch>(),
            Entry = root.Add(new BoxCollider { Size = site.Size }),
            Vcam = root.AddCamera(follow: fighter.Enemy.Object),
            Dialogue1 = introduction,
            BossMusic = Music.Get(music),
            Bell = Sounds.Get("boss.bell"),
            DeathFlash = Sounds.Get("boss.flash"),
            Defeated = Sounds.Get("boss.defeated"),
            FlashSound = Sounds.Get("boss.burst"),
        };
    }

    /// <summary>A camera that waits to be raised, and follows something or stays where it is put.</summary>
    public static VirtualCamera AddCamera(this SceneObject parent, SceneObject? follow = null) =>
        parent
            .AddChild("Camera")
            .Add(
                new VirtualCamera
                {
                    Priority = 9,
                    Follow = follow,
                    Damping = 1,
                }
            );

    /// <summary>The nearest placement of each of some doors.</summary>
    public static Door[] DoorsOf(this Site site, Placeable[] doors) =>
        [.. doors.Select(door => site.Nearest(door).Get<Door>())];
}
