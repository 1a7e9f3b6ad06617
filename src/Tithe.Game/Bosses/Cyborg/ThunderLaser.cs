namespace Tithe.Game;

/// <summary>A beam that swells, reaches to the first wall on its right, thins again and switches itself off.</summary>
public sealed class ThunderLaser : Behaviour
{
    private const float Range = 20;
    private const int PixelsPerUnit = 16;
    private const int Damage = 2;

    private float _duration;
    private float _cooldown;

    /// <summary>One pixel of the beam, which is stretched to the wall together with its collider.</summary>
    public required SceneObject Center { get; init; }

    /// <summary>Where it meets the wall.</summary>
    public required SceneObject Head { get; init; }

    public required BoxCollider bc2d { get; init; }
    public required LayerMask WhatIsWall { get; init; }
    public required float MaxDuration { get; init; }

    /// <summary>From 0 to 1; it hurts once it has passed a quarter.</summary>
    public float Width { get; private set; }

    protected override void OnEnabled() => (Width, _duration, Object.LocalScale) = (0, MaxDuration, (1, 0));

    protected override void OnDisabled() => bc2d.Enabled = false;

    protected override void OnFrame()
    {
        _cooldown = MathF.Max(0, _cooldown - Time.Delta);
        if (_duration <= 0)
        {
            Object.Active = false;
            return;
        }
        bc2d.Enabled |= Width > 0.25f;
        Width = Math.Clamp(Width + (_duration > 1 ? 0.5f : -1) * Time.Delta, 0, 1);
        Object.LocalScale = (1, MathF.Max(Width, 0.01f));
        _duration -= Time.Delta;

        var wall = Physics.Ray(Position, Object.Right, Range, WhatIsWall);
        var length = wall?.Distance ?? Range;
        Center.LocalScale = (length * PixelsPerUnit, 1);
        (Head.Active, Head.LocalPosition) = (wall is not null, (length, 0));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || _cooldown > 0)
            return;
        _cooldown = 1;
        other.Get<BaseReaper>().TakeDamage(Damage, Vec2.Zero, PowerType.None);
    }
}
