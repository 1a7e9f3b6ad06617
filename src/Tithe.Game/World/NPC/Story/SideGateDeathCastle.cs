namespace Tithe.Game;

/// <summary>The castle's gate to the land of the living, which is gone once it has burst.</summary>
public sealed class SideGateDeathCastle : Behaviour
{
    protected override void OnStarted()
    {
        if (GameManager.gm.HasProgression(ProgressKeys.CutsceneMid))
            Object.Destroy();
    }
}
