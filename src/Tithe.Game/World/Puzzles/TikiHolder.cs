/*
 * Keeps the torch count in the Stage of a story record, where a separate value, Open, marks the
 * finished puzzle for OnStarted.
 */
namespace Tithe.Game;

/// <summary>Counts the lit torches, and opens the whirlpool with the last.</summary>
public sealed class TikiHolder : Behaviour
{
    public const int Torches = 4;

    private const string Key = "Whirlpool";
    private const int Open = 5;

    public required SceneObject Whirlpool { get; init; }

    private static Progress SecretDungeon => GameManager.gm.GetProgression(Key) ?? GameManager.gm.AddProgression(Key);

    public int GetProgression() => SecretDungeon.Stage;

    public void CheckForCompletion()
    {
        // Counts before comparing: the call that takes Stage from 3 to 4 opens the whirlpool, then
        // Stage moves on to 5.
        if (++SecretDungeon.Stage != Torches)
            return;
        Whirlpool.Active = true;
        ShakeCam.Instance.ShakeCamera(3, 0.5f);
        SecretDungeon.Stage = Open;
    }

    protected override void OnStarted()
    {
        if (GetProgression() == Open)
            Whirlpool.Active = true;
    }
}
