/*
 * Lighting a torch by talk records it under its own number, so that OnStarted can light it again
 * and later talks do nothing. Falar also notifies the holder, and the talk component is switched
 * off once any open dialogue has closed.
 */
namespace Tithe.Game;

/// <summary>One of the four torches that open the whirlpool.</summary>
public sealed class FireTiki : Talker
{
    public required int Tiki { get; init; }
    public required TikiHolder Holder { get; init; }
    public required AudioClip FlameOn { get; init; }
    public required SceneObject Unlit { get; init; }
    public required SceneObject Lit { get; init; }

    /// <summary>The flame, disabled until the torch is lit.</summary>
    public required TwoSpritesChange TSC { get; init; }

    /// <summary>A second torch that catches fire with this one.</summary>
    public FireTiki? TwinTiki { get; init; }

    public override int DialogueCount => 1;

    private string Key => "Tiki" + Tiki;

    public override void Falar()
    {
        if (GameManager.gm.HasProgression(Key))
            return;
        // This torch is not recorded yet, so one less than the full count means that it is the
        // last.
        if (Holder.GetProgression() == TikiHolder.Torches - 1)
            Dnpc.SetDialogue(0);
        StartRoutine(WaitDialogueToFinish());
        Holder.CheckForCompletion();
        GameManager.gm.AddProgression(Key);
        Light();
        Get<AudioSource>().PlayOnce(FlameOn, 1);
    }

    public void TurnOn()
    {
        TSC.Enabled = true;
        Get<AudioSource>().Play();
    }

    protected override void OnStarted()
    {
        if (!GameManager.gm.HasProgression(Key))
            return;
        Light();
        Dnpc.Enabled = false;
    }

    private void Light()
    {
        (Unlit.Active, Lit.Active) = (false, true);
        TurnOn();
        // Only the twin's flame and sound start: its record and its Unlit and Lit objects stay as
        // they are, and two torches that name each other do not call back and forth.
        TwinTiki?.TurnOn();
    }

    private IEnumerable<Wait> WaitDialogueToFinish()
    {
        while (GameManager.gm.mainCanvas.DialogueBox.Active)
            yield return Wait.NextFrame;
        Dnpc.Enabled = false;
    }
}
