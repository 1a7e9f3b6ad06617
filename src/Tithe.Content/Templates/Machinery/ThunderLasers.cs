/*
 * Builds a laser turret as a tree of objects: a root that blocks the way, a ball child on top, and
 * beam children hung from the ball. Of wraps Build in a lit Placeable, so nothing is made until
 * the legend places one. Build dresses the root and the ball, then has AddBeam make each beam and
 * hands the list to ThunderLaserBall, which also gets the turning speed. As the beams are children
 * of the ball, they turn with it and need no rotation of their own.
 */
namespace Tithe.Content;

/// <summary>Balls that sweep a room with beams, for one line of its legend.</summary>
public static class ThunderLasers
{
    /// <summary>
    /// Goes to each beam's MaxDuration, while the ball gets CycleSeconds, two seconds more; change
    /// one and that gap changes too.
    /// </summary>
    private const float BurnSeconds = 5;
    private const float CycleSeconds = 7;
    private const float Pixel = 1f / 16;

    /// <param name="degreesPerSecond">Anticlockwise.</param>
    public static Placeable Of(int beams, float degreesPerSecond) =>
        new Placeable("ThunderLaser", (root, _) => Build(root, beams, degreesPerSecond)).Lit(LightPool.Moon(2.2));

    private static void Build(SceneObject root, int beams, float degreesPerSecond)
    {
        root.AddObstacle(size: (0.8, 0.8), at: Vec2.Zero, Layers.LowWall);
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("laser.mount"), SortingOrder = DrawOrder.Floor });
        var ball = root.AddChild("Ball");
        var picture = ball.Add(
            new SpriteRenderer { Sprite = Sprites.Get("laser.off"), SortingOrder = DrawOrder.Effect + 1 }
        );
        // The hum loops from the start at volume 0, so it stays silent until something raises the
        // volume.
        ball.Add(
            new AudioSource
            {
                Clip = Sounds.Get("laser.hum"),
                Loop = true,
                PlayOnWaking = true,
                Volume = 0,
                MaxDistance = 14,
            }
        );
        // The beams share the circle evenly: four stand at 0, 90, 180 and 270 degrees. The float
        // 360f keeps the division from truncating, so seven beams are about 51.43 degrees apart.
        // With zero beams the list is simply empty.
        ball.Add(
            new ThunderLaserBall
            {
                MaxDuration = CycleSeconds,
                speed = degreesPerSecond,
                sr = picture,
                off = Sprites.Get("laser.off"),
                tsc = picture.AddBlink("laser.ball", seconds: 0.08f),
                Lasers = [.. Enumerable.Range(0, beams).Select(n => AddBeam(ball, 360f * n / beams))],
            }
        );
    }

    /// <summary>
    /// The beam's angle is relative to the ball. The beam starts hidden and its collider disabled,
    /// so a new one touches nothing until it is switched on.
    /// </summary>
    private static SceneObject AddBeam(SceneObject ball, float degrees)
    {
        var beam = ball.AddHidden("Beam");
        beam.LocalAngle = degrees;
        beam.Add(new Body { Kind = BodyKind.Kinematic });
        // The collider goes on this middle piece and not on the beam itself, so this is the object
        // that needs the attack layer.
        var center = beam.AddLoop("laser.beam", DrawOrder.Effect, secondsEach: 0.05f).Object;
        center.Layer = Layers.EnemyAttack;
        // The box is one pixel long and shifted by half a pixel, so it runs from 0 to 0.0625 along
        // the beam. Its near end lies exactly on the beam's origin, and stretching Center along x
        // therefore lengthens it outwards only.
        beam.Add(
            new ThunderLaser
            {
                Center = center,
                Head = beam.AddLoop("laser.impact", DrawOrder.Effect, secondsEach: 0.05f).Object,
                bc2d = center.Add(
                    new BoxCollider
                    {
                        Size = (Pixel, 0.3),
                        Offset = (Pixel / 2, 0),
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                WhatIsWall = LayerRules.Walls,
                MaxDuration = BurnSeconds,
            }
        );
        return beam;
    }
}
