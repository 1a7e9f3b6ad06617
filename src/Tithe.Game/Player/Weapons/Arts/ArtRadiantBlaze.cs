namespace Tithe.Game;

/// <summary>A thrown blade that flies, stops, grows as it spins and cuts, and fades.</summary>
public sealed class ArtRadiantBlaze : Behaviour
{
    private const float GrowTime = 1;
    private const float SpinTime = 2;
    private const float SwitchTime = 0.3f;

    private float _colliderTime;
    private bool _hitWall;

    /// <summary>The part that grows.</summary>
    public required SceneObject Weapon { get; init; }

    public required SpriteRenderer GFX { get; init; }
    public required FireRock FR { get; init; }

    /// <summary>The embers that are shown while it spins.</summary>
    public required SceneObject PS { get; init; }

    public required Collider C2D { get; init; }
    public required AudioClip Trow { get; init; }
    public required AudioClip Swirl { get; init; }

    /// <summary>Opacity lost per second.</summary>
    public required float FadeTime { get; init; }

    /// <summary>Units a second.</summary>
    public required float SpeedMult { get; init; }

    public required float Range { get; init; }

    public bool Rotating { get; private set; }

    private AudioSource AudSo => field ??= Get<AudioSource>();

    protected override void OnCreated()
    {
        GameManager.gm.Reaper.Get<PlayerControl>().StartImpulse(-2, 0.1f);
        AudSo.PlayEffect(Trow);
    }

    protected override void OnStarted() => StartRoutine(Life());

    // Enemies feel only the start of a contact, so the blade cuts again by blinking its hit area.
    protected override void OnFrame()
    {
        _colliderTime += Time.Delta;
        if (_colliderTime <= SwitchTime || !Rotating || GFX.Alpha < 1)
            return;
        _colliderTime = 0;
        C2D.Enabled = !C2D.Enabled;
        AudSo.Pitch = Weapon.LocalScale.X * 0.4f;
        AudSo.PlayEffect(Swirl, 0.4f);
    }

    protected override void OnTriggerEnter(Collider other) => _hitWall |= other.Tag == Tags.Wall;

    private IEnumerable<Wait> Life()
    {
        for (var start = Position; Vec2.Distance(start, Position) < Range && !_hitWall; )
        {
            Position += Object.Right * (SpeedMult * Time.Delta);
            yield return Wait.NextFrame;
        }

        Rotating = PS.Active = true;
        for (var timer = 0f; timer < GrowTime; )
        {
            timer += Time.Delta;
            Weapon.LocalScale += Vec2.One * Time.Delta;
            FR.Speed = (timer + 1) * -360;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(SpinTime - GrowTime);
        while (GFX.Alpha > 0)
        {
            GFX.Alpha -= Time.Delta * FadeTime;
            yield return Wait.NextFrame;
        }

        C2D.Enabled = false;
        while (AudSo.IsPlaying)
            yield return Wait.NextFrame;
        Object.Destroy();
    }
}
