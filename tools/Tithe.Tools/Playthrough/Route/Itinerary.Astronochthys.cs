namespace Tithe.Tools;

// The second phase of the last fight.
public static partial class Itinerary
{
    /// <summary>From the start of the second phase until the ending has been activated.</summary>
    public static void DefeatAstronochthys(this Bot bot)
    {
        bot.WaitFor(() => Scenes.Find<Astronochthys>() is { BE.Enabled: true });
        var boss = Scenes.Find<Astronochthys>()!;
        bot.Diary.BeginFight("Astronochthys");
        bot.Fight("Astronochthys", until: () => boss.Dead, target: () => WeakSpotOf(boss));
        bot.Diary.EndFight();
        bot.WaitFor(() => boss.EndCutscene.Active);
    }

    /// <summary>The bare heart; else a scythe or a crystal; else a rock, beside which a cut costs the blade dear.</summary>
    private static SceneObject? WeakSpotOf(Astronochthys boss)
    {
        static SceneObject? Nearest(IEnumerable<SceneObject> things) =>
            things.MinBy(thing => Vec2.Distance(thing.Position, GameManager.gm.Reaper.Position));

        var stuck = Scenes.FindAll<MiniSchyte>().Where(scythe => scythe.CD2D.Enabled).Select(scythe => scythe.Object);
        return !boss.BE.Invencibility
            ? boss.Object
            : Nearest(stuck.Concat(boss.LeftArm.CrystalHolder.Children)) ?? Nearest(boss.DebrisMaster.Children);
    }
}
