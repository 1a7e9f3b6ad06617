namespace Tithe.Game;

/// <summary>The crater, where the fire serpent lies coiled.</summary>
public sealed class Cutscene4 : ArenaCutscene
{
    protected override string Title => "FireSerpentFull";

    protected override IEnumerable<Wait> Entrance()
    {
        // Keeps the title off its face.
        Arena.Vcam.FollowOffset = (1.5, 2);
        Arena.Vcam.Priority = Live;
        yield return Wait.Seconds(1);
    }
}
