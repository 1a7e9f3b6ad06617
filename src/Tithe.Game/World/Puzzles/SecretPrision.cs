/*
 * Polls until the stone no longer exists, then records that and shows the stairs, which a later
 * start does at once from the record.
 */
namespace Tithe.Game;

/// <summary>Uncovers stairs for good once the gravestone over them has been broken.</summary>
public sealed class SecretPrision : Behaviour
{
    private const string Key = "LapideBoom";

    public required SceneObject Lapide { get; init; }
    public required SceneObject Stairs { get; init; }

    protected override void OnStarted()
    {
        if (!GameManager.gm.HasProgression(Key))
            return;
        Lapide.Active = false;
        Uncover();
    }

    protected override void OnFrame()
    {
        if (Lapide.Exists())
            return;
        GameManager.gm.AddProgression(Key);
        Uncover();
    }

    private void Uncover()
    {
        Stairs.Active = true;
        // Ends the polling, so OnFrame does not add the record again.
        Enabled = false;
    }
}
