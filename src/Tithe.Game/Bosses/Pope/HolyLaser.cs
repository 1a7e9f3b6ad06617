namespace Tithe.Game;

/// <summary>A beam of the laser ball. It starts thin and harmless, and reaches to the first wall on its right.</summary>
public sealed class HolyLaser : HolySpell
{
    private const float Range = 20;
    private const float HarmlessWidth = 0.25f;

    private float _cooldown;

    /// <summary>One pixel long and stretched to the length of the beam. Its collider reports to this object's body.</summary>
    public required SceneObject Center { get; init; }

    /// <summary>Where it strikes the wall.</summary>
    public required SceneObject Head { get; init; }

    protected override IEnumerable<Wait> Course()
    {
        var (bc2d, width) = (Center.Get<BoxCollider>(), 0f);
        bc2d.Enabled = false;
        // It has no end of its own: it goes with the ball.
        for (var age = 0f; ; age += Time.Delta)
        {
            width = Maths.Clamp01(width + (age < HolyLaserBall.BurnSeconds ? 0.5f : -1) * Time.Delta);
            Object.LocalScale = (1, width);
            bc2d.Enabled |= width > HarmlessWidth;
            yield return Wait.NextFrame;
        }
    }

    // Late, when the ball has turned.
    protected override void OnLateFrame()
    {
        _cooldown -= Time.Delta;
        var wall = Physics.Ray(Position, Object.Right, Range, LayerRules.Walls);
        var length = wall is { } hit ? Vec2.Distance(Position, hit.Point) : Range;
        Center.LocalScale = (length * Sprite.PixelsPerUnit, 1);
        (Head.LocalPosition, Head.Active) = (Vec2.Right * length, wall is not null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_cooldown <= 0 && Smite(other))
            _cooldown = 1;
    }
}
