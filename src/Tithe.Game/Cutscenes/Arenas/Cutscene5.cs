namespace Tithe.Game;

/// <summary>The top of the sky ruins, where the guardian wakes.</summary>
public sealed class Cutscene5 : ArenaCutscene
{
    /// <summary>Watches the guardian while it is still asleep.</summary>
    public required VirtualCamera VCamCut2 { get; init; }

    protected override string Title => "BoreasFull";

    private RuinsGuardian Guardian => (RuinsGuardian)Arena.Boss;

    protected override IEnumerable<Wait> Entrance()
    {
        VCamCut2.Priority = Live;
        yield return Wait.Seconds(2);
        Guardian.TurnOn();
        yield return Wait.Seconds(0.1f);
        AudSo.PlayEffect(Guardian.Awaken, 0.5f);
        yield return Wait.Seconds(0.9f);
        // Keeps the title off its face.
        Arena.Vcam.FollowOffset = (0, 3);
        (Arena.Vcam.Priority, VCamCut2.Priority) = (Live, Released);
        yield return Wait.Seconds(1);
        Guardian.TurnIdle();
        yield return Wait.Seconds(1);
    }

    protected override void SetUpFight()
    {
        base.SetUpFight();
        VCamCut2.Priority = Released;
        Guardian.TurnOn();
        Guardian.TurnIdle();
    }
}
