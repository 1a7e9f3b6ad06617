namespace Tithe.Content;

/// <summary>A kind of slime. Its pace is that in the air.</summary>
internal sealed record SlimeBreed : Breed<Slime>
{
    /// <summary>Of the circle that is struck and that touches the reaper.</summary>
    public float Radius { get; init; } = 0.45f;
    public string Splat { get; init; } = "splat.green";
    public PowerType Affliction { get; init; }
    public Template<Slime>? Brood { get; init; }

    // It has no blow, so it must not stop short of the reaper.
    protected override float Reach => 0.1f;

    protected override BodyPlan Shape(BodyPlan plan) =>
        plan with
        {
            Radius = MathF.Min(0.4f, Radius - 0.1f),
            HitRadius = Radius,
            Feet = MathF.Round(Radius * 11) / 16,
            Mass = Radius / 0.45f,
            Shadow = Radius switch
            {
                < 0.4f => "tiny",
                < 0.6f => "small",
                < 1 => "medium",
                _ => "large",
            },
        };

    protected override Slime Animate(EnemyBody body) =>
        new()
        {
            Sprites = Poses,
            Power = Power,
            CooldownTime = Cooldown,
            Aflingir = Affliction,
            SmallSlime = Brood,
            SlimeImpact = body.Object.AddFlash(Splat, 0.05f, (0, -Radius / 2), DrawOrder.Floor),
            Splash = Sound("splash"),
            Death = Sound("death"),
        };
}
