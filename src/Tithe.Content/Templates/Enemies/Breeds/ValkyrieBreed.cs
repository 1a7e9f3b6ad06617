/*
 * Builds a flying enemy whose picture hangs above the spot where she stands. Animate first
 * rearranges the body it is given, adding wings and lifting the picture, and then returns the
 * HolyValkyre that holds those pieces.
 */
namespace Tithe.Content;

/// <summary>A kind of valkyrie. Her power does not grow with the difficulty, so each region has its own.</summary>
internal sealed record ValkyrieBreed : Breed<HolyValkyre>
{
    protected override float Reach => 1;

    protected override HolyValkyre Animate(EnemyBody body)
    {
        var picture = body.sr.Object;
        var wingPoses = Sprites.Frames(Art + ".wings");
        var wings = picture
            .AddChild("Wings")
            .Add(new SpriteRenderer { Sprite = wingPoses[0], SortingOrder = DrawOrder.Flying - 1 });
        // The health bar goes by GFX, so this shift of the picture inside it is repeated in
        // HealthBarHeight below.
        picture.LocalPosition -= HolyValkyre.Grounded;
        body.GFX.LocalPosition = (0, 1.5);
        body.sr.SortingOrder = DrawOrder.Flying;
        (body.Tangible, body.BE.HealthBarToGFX, body.BE.AllSr) = (false, true, [.. body.BE.AllSr, wings]);
        body.BE.HealthBarHeight -= HolyValkyre.Grounded.Y;
        // The blow and the flash hang on the body, not on GFX, so they stay low while the picture
        // is raised.
        return new()
        {
            Sprites = Poses,
            wings = wings,
            WingSprites = wingPoses,
            Power = Power,
            CooldownTime = Cooldown,
            Elite = Elite,
            AttackCollision = body.Object.AddBlow(1.15f, (0, -0.1)),
            LightImpact = body.Object.AddFlash("quake.light", 0.045f, (0, -0.3), DrawOrder.Floor),
            Swish = Sound("dive"),
            Death = Sound("death"),
        };
    }
}
