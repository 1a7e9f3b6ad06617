namespace Tithe.Content;

/// <summary>A kind of shield bearer. Its power does not grow with the difficulty, so each region has its own.</summary>
internal sealed record TankBreed : Breed<HolyTank>
{
    /// <summary>Against an ordinary one.</summary>
    public float Size { get; init; } = 1;
    public string Quake { get; init; } = "quake.stone";

    // It stands still for as long as the reaper is this near, which leaves room to walk round it.
    protected override float Reach => 1.7f * Size;

    protected override BodyPlan Shape(BodyPlan plan) =>
        plan with
        {
            Radius = 0.4f,
            HitRadius = 0.55f * Size,
            Feet = 0.5f * Size,
            Shadow = Size > 1 ? "large" : "medium",
            Mass = 4 * Size,
        };

    protected override HolyTank Animate(EnemyBody body) =>
        new()
        {
            Sprites = Poses,
            Power = Power,
            CooldownTime = Cooldown,
            Elite = Elite,
            AttackCollision = body.GFX.AddBlow(1.7f * Size, (0.7 * Size, 0)),
            GroundEffect = body.GFX.AddFlash(Quake, 0.045f, (0.7 * Size, -0.25 * Size), DrawOrder.Floor),
            Swish = Sound("slam"),
            Death = Sound("death"),
            Block = new BlockedHit(PopUps.Text, Sound("block")),
        };
}
