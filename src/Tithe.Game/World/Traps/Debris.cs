namespace Tithe.Game;

/// <summary>A rock that falls on its shadow, hurts as it lands, and lies in the way until something breaks it.</summary>
public sealed class Debris : Behaviour
{
    private const int Turret = 2;

    private int _type;
    private bool _broken;

    /// <summary>The picture of the rock, at the height from which it falls. It carries a disabled turret.</summary>
    public required SpriteRenderer Rock { get; init; }

    public required SceneObject Shadow { get; init; }

    /// <summary>The two plain rocks and the turret.</summary>
    public required IReadOnlyList<Sprite> RockImage { get; init; }

    /// <inheritdoc cref="RockImage"/>
    public required IReadOnlyList<Template> BreakParticles { get; init; }

    public required AudioClip DebrisBreak { get; init; }

    /// <summary>The dust that the rock throws up where it lands, hidden until then.</summary>
    public SceneObject? LandingDust { get; init; }

    public required Collider C2d { get; init; }
    public required Collider Trigger { get; init; }

    /// <summary>Keeps the rock from being the one in twenty that is a turret.</summary>
    public bool BlockArrowShooter { get; set; }

    public bool Fallen { get; private set; }

    public void Break()
    {
        if (_broken)
            return;
        _broken = true;
        BreakParticles[_type].Clone(Position, Object.Rotation);
        SoundManager.sm.PlaySFX(DebrisBreak, GlobalVar.SFX, Position);
        Object.Destroy();
    }

    protected override void OnStarted()
    {
        var variant = Dice.Value();
        _type =
            variant > 0.95f && !BlockArrowShooter ? Turret
            : variant > 0.475f ? 1
            : 0;
        if (_type == Turret)
            (Shadow.Position, Object.Tag) = (Position, Tags.Untagged);
        (Rock.Sprite, Rock.Alpha) = (RockImage[_type], 0);
        StartRoutine(Fall(spin: Dice.Value() > 0.5f ? 360 : -260));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            Break();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Enemy or Tags.Wall || (Fallen && other.Find<BaseSkill>() is { Enemy: true }))
            Break();
        else if (other.Tag == Tags.Player && !Fallen)
            other.Get<BaseReaper>().TakeDamage(2, Position - other.Position);
    }

    private IEnumerable<Wait> Fall(float spin)
    {
        var from = Rock.Object.LocalPosition;
        yield return Wait.Seconds(1);
        for (var time = 0f; time < 1; time += Time.Delta)
        {
            Rock.Object.LocalPosition = Vec2.Lerp(from, Vec2.Zero, time);
            Rock.Object.Rotate(_type == Turret ? 0 : spin * Time.Delta);
            Rock.Alpha = time;
            Trigger.Enabled = time > 0.9f;
            yield return Wait.NextFrame;
        }

        // It comes to rest upright, where its light and its outline are right.
        (Rock.Object.LocalPosition, Rock.Object.LocalAngle, Rock.Alpha) = (Vec2.Zero, 0, 1);
        Rock.Get<ArrowShooter>().Enabled = _type == Turret;
        (Trigger.Enabled, C2d.Enabled, Fallen) = (false, true, true);
        LandingDust?.Active = true;
    }
}
