/*
 * Holds a game that starts just before the last boss's first phase and leads it onward: WalkIn
 * sets off the introduction, and Begun also skips it and waits until the fight is playable.
 * Dispose ends the game.
 */
namespace Tithe.Tests;

/// <summary>A reaper of level 115 on the causeway before Zivu Revir's arena.</summary>
internal sealed class FirstPhase(int seed = 0, int life = 5000) : IDisposable
{
    public TestGame Game { get; } = LastFight.StartAt((-232, -0.5), seed, life);

    public FinalBossCutscene Introduction => Scenes.Find<FinalBossCutscene>()!;
    public ZivuRevirBoss1 Lady => Introduction.Boss;

    public void WalkIn()
    {
        Game.HoldMovementKeys(Vec2.Up);
        Game.RunUntil(() => Introduction.IsPlaying);
        Game.HoldMovementKeys(Vec2.Zero);
    }

    public FirstPhase Begun()
    {
        WalkIn();
        Game.Tap(Control.PadStart);
        Game.RunUntil(() => Lady.BattleStarted && Game.IsPlayable);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
