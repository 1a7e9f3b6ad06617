namespace Tithe.Game;

/// <summary>A barrier that a lever dissolves while the camera watches. Its children are its pieces.</summary>
public sealed class DisableMagicalBarrier : Behaviour, ILeaver, ICutsceneFeedback
{
    /// <summary>The trigger of the pieces' animators.</summary>
    public const string Vanish = "Sumir";

    public required VirtualCamera Vcam { get; init; }
    public required AudioClip BarrierOff { get; init; }

    public void LoadLeaver() => Object.Active = false;

    public void SwitchLeaver() => CutsceneManager.Instance.StartLookAtIt(Vcam, Object, Object, 1.5f);

    public void CutsceneFeedback() => StartRoutine(DisableBarrier());

    private IEnumerable<Wait> DisableBarrier()
    {
        foreach (var piece in Object.Children)
            piece.Find<Animator>()?.SetTrigger(Vanish);
        SoundManager.sm.PlaySFX(BarrierOff, GlobalVar.SFX, Position);
        yield return Wait.Seconds(1);
        foreach (var piece in Object.Children)
            piece.Active = false;
    }
}
