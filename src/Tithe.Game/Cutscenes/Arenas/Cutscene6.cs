namespace Tithe.Game;

/// <summary>The reactor of the power plant, where the cyborg waits.</summary>
public sealed class Cutscene6 : ArenaCutscene
{
    protected override string Title => "VictorFull";
}
