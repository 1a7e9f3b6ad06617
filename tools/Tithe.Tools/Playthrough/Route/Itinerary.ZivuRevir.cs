namespace Tithe.Tools;

// The first phase of the last fight.
public static partial class Itinerary
{
    /// <summary>From the causeway before her arena until the second phase has begun.</summary>
    public static void DefeatZivuRevir(this Bot bot)
    {
        bot.WalkTo((-232, 5));
        bot.WaitFor(() => Scenes.Find<ZivuRevirBoss1>() is { BattleStarted: true }, seconds: 180);
        var lady = Scenes.Find<ZivuRevirBoss1>()!;
        var (orb, ray) = (lady.Convergencia, lady.Convergencia.RayOfLight);
        bot.Diary.BeginFight("Zivu Revir");
        while (!lady.Dead)
        {
            bot.Fight("the orb", until: () => ray.Active || lady.Dead, target: () => orb.Object);
            bot.Lure(lady.Object, ray.Position - ray.Up * 4, until: () => !ray.Active || !lady.BE.Invencibility);
            bot.Fight("Zivu Revir", until: () => lady.BE.Invencibility, target: () => lady.Object);
        }
        bot.Diary.EndFight();
        bot.WaitFor(() => lady.ldsc!.StartedBoss, seconds: 180);
    }
}
