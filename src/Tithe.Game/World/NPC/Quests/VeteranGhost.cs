/*
 * Steers the enemy AI round a closed loop of points, heading for the next as it comes near the
 * current one, and plays a wail on a timer. Kill records the catch, which lets the Veteran's next
 * talk pay out, then silences and hides the ghost until its object is destroyed.
 */
namespace Tithe.Game;

/// <summary>Runs round four points, wailing, until it is struck down. It never fights back.</summary>
public sealed class VeteranGhost : Behaviour, IEnemyKill, IEnemyStun, IIANoPath
{
    private const float NearEnough = 2;
    private const float NoiseSeconds = 0.4f;

    private float _tempo;
    private bool _stopSound;

    public required EnemyAI AI { get; init; }
    public required Vec2 Point1 { get; init; }
    public required Vec2 Point2 { get; init; }
    public required Vec2 Point3 { get; init; }
    public required Vec2 Point4 { get; init; }
    public required AudioClip GhostNoise { get; init; }
    public required AudioClip Catch { get; init; }

    /// <summary>The point that it heads for, from 1 to 4.</summary>
    public int Target { get; private set; }

    private AudioSource AudSo => field ??= Get<AudioSource>();

    public void Kill()
    {
        GameManager.gm.UpdateProgression(Veteran.Key, Veteran.Caught);
        AudSo.MaxDistance = 50;
        AudSo.PlayEffect(Catch);
        // OnFrame can still run before the object goes, and without this flag the wail would play
        // over the catch sound.
        _stopSound = true;
        foreach (var child in Object.Children)
            child.Active = false;
        Get<CircleCollider>().Enabled = false;
        Object.Destroy(1);
    }

    public void Stun(float time) { }

    public void NoPath() => Log.Debug("Sem Caminho");

    protected override void OnStarted()
    {
        AI.StartMoving(true, true);
        HeadFor(1);
    }

    protected override void OnFrame()
    {
        // After point 4, 4 % 4 + 1 gives 1, which closes the loop.
        if (Vec2.Distance(Position, AI.Target) <= NearEnough)
            HeadFor(Target % 4 + 1);
        if ((_tempo += Time.Delta) <= NoiseSeconds || _stopSound)
            return;
        AudSo.PlayEffect(GhostNoise);
        _tempo = 0;
    }

    private void HeadFor(int point)
    {
        Target = point;
        AI.Target = point switch
        {
            1 => Point1,
            2 => Point2,
            3 => Point3,
            _ => Point4,
        };
    }
}
