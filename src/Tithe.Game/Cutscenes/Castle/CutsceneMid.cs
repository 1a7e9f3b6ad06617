/*
 * Plays the scene at the gate between two dialogues. Script moves to the second camera, batters
 * the gate, swaps it for its splinters and returns to the first camera for the closing words.
 * Conclude releases both cameras and restores the castle's music through its base, then settles
 * the gate's final state.
 */
namespace Tithe.Game;

/// <summary>After the third soul: the side gate is battered open, and the road to the living with it.</summary>
public sealed class CutsceneMid : AudienceSequence
{
    private const int Knocks = 3;
    private const float ShakeSeconds = 0.8f;

    public required Dialogue Dialogue1 { get; init; }
    public required Dialogue Dialogue2 { get; init; }
    public required AudioClip GateKnock { get; init; }
    public required AudioClip GateOpen { get; init; }
    public required SceneObject SideDoor { get; init; }

    /// <summary>The flying pieces of the gate, inactive until it bursts.</summary>
    public required SceneObject Splinters { get; init; }

    protected override IEnumerable<Wait> Script()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(Say(Dialogue1));
        SwitchToSecondCamera();
        yield return Wait.Seconds(3);
        // Knocks fall at 0, 1 and 2 seconds and the gate bursts at 3. Each shake lasts 0.8
        // seconds, so it ends before the next blow.
        for (var knock = 0; knock < Knocks; knock++)
        {
            Batter(GateKnock, intensity: 4);
            yield return Wait.Seconds(1);
        }
        Batter(GateOpen, intensity: 6);
        Stage.FlashScreen(0.5f, som: false);
        (SideDoor.Active, Splinters.Active) = (false, true);
        yield return Wait.Seconds(2);
        (Vcam2.Priority, Vcam.Priority) = (Released, Live);
        yield return Wait.Seconds(2);
        yield return Wait.For(Say(Dialogue2));
    }

    protected override void Conclude()
    {
        base.Conclude();
        // Repeated from Script, so the gate is gone even if the script ended before the burst.
        SideDoor.Active = false;
    }

    private void Batter(AudioClip sound, float intensity)
    {
        ShakeCam.Instance.ShakeCamera(intensity, ShakeSeconds, Vcam2);
        AudSo.PlayEffect(sound);
    }
}
