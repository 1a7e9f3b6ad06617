/*
 * Clones one bomb bot at a time from its template while switched on, and destroys the living one
 * when switched off. VictorCyber switches its gates through IsOn.
 */
namespace Tithe.Game;

/// <summary>A hatch that, while it is on, sends a bomb bot five seconds after its last one is gone.</summary>
public sealed class BombGate : Behaviour
{
    public const string Opening = "BombGateOpen";
    public const string Closing = "BombGateClose";

    private const float Interval = 5;

    private float _timer;

    public required Template BombBot { get; init; }
    public required AudioClip Open { get; init; }

    public bool TurnOn { get; private set; }
    public SceneObject? Bomba { get; private set; }

    public void IsOn(bool state)
    {
        TurnOn = state;
        if (!state && Bomba.Exists())
            Bomba.Destroy();
    }

    public void CloseGate() => Get<Animator>().Play(Closing);

    protected override void OnFrame()
    {
        // The order of the tests matters: the timer advances only while the gate is on and has no
        // living bot. Switching off does not reset it, so a gate stopped after 3 seconds needs
        // only 2 more later.
        if (!TurnOn || Bomba.Exists() || (_timer += Time.Delta) <= Interval)
            return;
        _timer = 0;
        Get<Animator>().Play(Opening);
        Get<AudioSource>().PlayEffect(Open);
        Bomba = BombBot.Clone(Position, Euler.AboutZ(0), Object);
        Bomba.Get<IChangeSightDistance>().ChangeSightDistance(20);
        Bomba.Get<EnemyBehaviour>().MaxDistanceFromSpawn = 25;
    }
}
