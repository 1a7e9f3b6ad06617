namespace Tithe.Content;

/// <summary>A kind of djinn. Its pace is only that of its way home.</summary>
internal sealed record DjinnBreed : Breed<Djinn>
{
    public required string Arc { get; init; }

    protected override float Reach => 1.15f;

    // It floats under a fixed push, so its weight sets its speed: about 3 units a second, and 4 for an elite.
    protected override BodyPlan Shape(BodyPlan plan) => plan with { Mass = Elite ? 0.35f : 0.46f, Drag = 6 };

    protected override Djinn Animate(EnemyBody body) =>
        new()
        {
            Sprites = Poses,
            Power = Power,
            CooldownTime = Cooldown,
            Elite = Elite,
            AttackCollision = AddSwing(body, Arc),
            Swish = Sound("swish"),
            Laugh = Sound("laugh"),
            Death = Sound("death"),
        };
}
