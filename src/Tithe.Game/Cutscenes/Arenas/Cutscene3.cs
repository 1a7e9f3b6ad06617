namespace Tithe.Game;

/// <summary>The sea monster's arena: it rises out of still water, and is fought under a camera that holds both in view.</summary>
public sealed class Cutscene3 : ArenaCutscene
{
    private const int AboveLive = 12;

    /// <summary>Every sound of this cutscene is this deep, once the monster has risen.</summary>
    private const float DeepPitch = 0.7f;

    public required VirtualCamera VcamBattle { get; init; }

    /// <summary>Frames the fight; the reaper joins its players.</summary>
    public required AdjustRadius Targets { get; init; }
    public required AudioClip Submerge { get; init; }

    protected override string Title => "SeaMonsterFull";
    protected override float MusicVolume => 0.3f;
    protected override bool DisablesInput => false;

    protected override void OnStarted()
    {
        base.OnStarted();
        Targets.players.Add(GameManager.gm.Reaper);
    }

    protected override IEnumerable<Wait> Entrance()
    {
        yield return Wait.For(base.Entrance());
        Raise();
        yield return Wait.Seconds(1);
    }

    protected override void SetUpFight()
    {
        base.SetUpFight();
        Arena.Boss.Object.Active = true;
        VcamBattle.Priority = AboveLive;
    }

    protected override void SetUpRematch()
    {
        Raise();
        VcamBattle.Priority = Live;
    }

    protected override void WatchDefeat(bool watching)
    {
        VcamBattle.Priority = watching ? Live : Released;
        if (!watching)
            Targets.Remove();
    }

    private void Raise()
    {
        Arena.Boss.Object.Active = true;
        AudSo.Pitch = DeepPitch;
        AudSo.PlayEffect(Submerge);
    }
}
