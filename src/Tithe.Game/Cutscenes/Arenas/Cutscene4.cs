namespace Tithe.Game;

/// <summary>The crater, where the fire serpent lies coiled.</summary>
public sealed class Cutscene4 : ArenaCutscene
{
    protected override string Title => "FireSerpentFull";

    protected override IEnumerable<Wait> Entrance()
    {
        Arena.Vcam.Priority = Live;
        yield return Wait.Seconds(1);
    }
}
