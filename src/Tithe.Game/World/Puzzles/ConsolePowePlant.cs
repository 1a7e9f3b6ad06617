namespace Tithe.Game;

/// <summary>The power plant's console: its key card brings the power back and unlocks the doors.</summary>
public sealed class ConsolePowePlant : Talker, ICutsceneFeedback
{
    public const int KeycardID = 28;

    public required IReadOnlyList<TwoSpritesChange> EnergyOn { get; init; }
    public required IReadOnlyList<Door> DoorsToEnergize { get; init; }
    public required VirtualCamera Vcam { get; init; }
    public required SpriteRenderer sr { get; init; }

    /// <summary>The console with the card in it.</summary>
    public required Sprite Keycard { get; init; }

    public required AudioClip KeyCardOk { get; init; }

    public override int DialogueCount => 1;

    public override void Falar()
    {
        if (!Database.HasKey(KeycardID))
        {
            Dnpc.SetDialogue(0);
            return;
        }
        Database.RemoveKeyByID(KeycardID);
        GameManager.gm.AddProgression(ProgressKeys.PowerRestaurated);
        PowerUp();
        SoundManager.sm.PlaySFX(KeyCardOk, GlobalVar.SFX, Position);
        CutsceneManager.Instance.StartLookAtIt(Vcam, DoorsToEnergize[0].Object, Object, 1.5f);
    }

    public void CutsceneFeedback()
    {
        foreach (var door in DoorsToEnergize)
            if (door.Locked)
                door.SwitchDoor();
    }

    protected override void OnStarted()
    {
        if (!GameManager.gm.HasProgression(ProgressKeys.PowerRestaurated))
            return;
        PowerUp();
        // A save made between the card and the camera's shot knows of the power, but not of the doors.
        CutsceneFeedback();
    }

    private void PowerUp()
    {
        foreach (var light in EnergyOn)
            light.Enabled = true;
        Dnpc.Enabled = false;
        sr.Sprite = Keycard;
    }
}
