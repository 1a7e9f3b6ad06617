/*
 * Falar trades the key item for a story record, lights the socket and starts the camera shot,
 * while the hidden objects wait for CutsceneFeedback. When the scene starts again, OnStarted finds
 * the record and restores both the socket and the objects, with no key, shot or sound.
 */
namespace Tithe.Game;

/// <summary>A socket that takes one key item, and shows with the camera what that brings out.</summary>
public sealed class PutKeyItemAndActivateChildren : Talker, ICutsceneFeedback
{
    public required int KeyID { get; init; }
    public required string ProgressName { get; init; }
    public required VirtualCamera Vcam { get; init; }
    public required SceneObject LookAt { get; init; }
    public required IReadOnlyList<SceneObject> ActivationList { get; init; }
    public required AudioClip Put { get; init; }

    /// <summary>The socket's lit look, disabled while it is empty.</summary>
    public required TwoSpritesChange tsc { get; init; }

    public override int DialogueCount => 1;

    public override void Falar()
    {
        if (!Database.HasKey(KeyID))
        {
            Dnpc.SetDialogue(0);
            return;
        }
        Database.RemoveKeyByID(KeyID);
        // Recorded before the shot, because the key is already spent: if the scene ends before
        // CutsceneFeedback runs, the next start still reveals the objects.
        GameManager.gm.AddProgression(ProgressName);
        Fill();
        CutsceneManager.Instance.StartLookAtIt(Vcam, LookAt, Object, 0.5f);
        SoundManager.sm.PlaySFX(Put, GlobalVar.SFX, Position);
    }

    public void CutsceneFeedback()
    {
        foreach (var hidden in ActivationList)
            hidden.Active = true;
    }

    protected override void OnStarted()
    {
        if (!GameManager.gm.HasProgression(ProgressName))
            return;
        Fill();
        CutsceneFeedback();
    }

    private void Fill()
    {
        tsc.Enabled = true;
        Dnpc.Enabled = false;
    }
}
