namespace Tithe.Game;

/// <summary>
/// A jet of blood from the last boss's mouth, which swells, leaves a pool and thins away. It hurts from the moment it
/// is a quarter thick until it is put away, thinning or not.
/// </summary>
public sealed class BloodSplash : Behaviour
{
    private const float HarmlessWidth = 0.25f;
    private const float ThinningSeconds = 1;

    private Vec2 _endPos;
    private float _width;
    private float _duration;
    private float _cooldown;

    /// <summary>The hit area, one unit long until it is stretched.</summary>
    public required TouchRelay Center { get; init; }
    public required SpriteRenderer Stream { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject TailPos { get; init; }
    public required Template<StatusArea> BloodArea { get; init; }
    public required float MaxDuration { get; init; }

    /// <summary>Starts the jet, aimed at a point of the floor.</summary>
    public void SetUp(Vec2 endPosition)
    {
        (_endPos, _width, _duration) = (endPosition, 0, MaxDuration);
        (Center.Object.Active, Object.Active) = (false, true);
        BloodArea.Clone(endPosition).SetEnemy(true, 0);
        Aim();
    }

    protected override void OnCreated() => Center.Stayed += Soak;

    protected override void OnDisabled() => Center.Object.Active = false;

    protected override void OnFrame()
    {
        _cooldown -= Time.Delta;
        if (_width > HarmlessWidth)
            Center.Object.Active = true;
        _width = Maths.Clamp01(_width + (_duration <= ThinningSeconds ? -1 : 0.5f) * Time.Delta);
        Aim();
        Object.Active = (_duration -= Time.Delta) > 0;
    }

    private void Aim()
    {
        var mouth = TailPos.Position;
        Stream.Span(mouth, _endPos);
        Stream.Object.LocalScale = (1, _width);
        (Center.Position, Center.Object.Angle) = (Stream.Position, Stream.Object.Angle);
        Center.Object.LocalScale = (Vec2.Distance(mouth, _endPos), _width);
        Head.Position = _endPos;
    }

    private void Soak(Collider other)
    {
        if (other.Tag != Tags.Player || _cooldown > 0)
            return;
        other.Get<BaseReaper>().TakeDamage(2, Vec2.Zero, PowerType.Bleed, bloodLoss: 100);
        _cooldown = 1;
    }
}
