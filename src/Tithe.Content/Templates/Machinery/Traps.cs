/*
 * Builds the hazards of a room: an arrow turret, a falling rock, a charging spike and an
 * electrified floor, and sets what hazard ground does. Each builder puts together pictures,
 * colliders and one behaviour component, which then runs the trap. Turret and Debris both get
 * their gun from AddShooter, and so fire the same Arrow template; the rock's gun starts switched
 * off. Turret, ShockFloor and Debris are made once and shared, while Spike returns a new Placeable
 * for each call.
 */
namespace Tithe.Content;

/// <summary>What hurts without being an enemy, each for one line of a room's legend.</summary>
public static class Traps
{
    /// <summary>
    /// One template serves every shooter made here. The collider sits on the root, so the root
    /// carries the attack layer.
    /// </summary>
    private static readonly Template<TrapArrow> Arrow = new(
        "TrapArrow",
        root =>
        {
            root.Layer = Layers.EnemyAttack;
            return root.Add(
                new TrapArrow
                {
                    MoveSpeed = 5,
                    sr = root.AddPicture("trap.arrow", order: DrawOrder.Effect),
                    Collider = root.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true }),
                }
            );
        }
    );

    /// <summary>
    /// Used for two of the three bursts of a breaking rock; the third has its own colours. Static
    /// members are set in the order they are written, so keep this above Debris, which reads it.
    /// </summary>
    private static readonly Template RockBurst = Impacts.Of("fx.smoke", Impacts.Sparks("edcb", 14));

    /// <summary>Its arrows fly four cells.</summary>
    public static Placeable Turret { get; } =
        new(
            "ArrowTurret",
            (root, _) =>
            {
                root.AddPicture("trap.turret_base");
                root.AddObstacle((0.8, 0.8));
                // The shooter goes on the head's own object, so that turning it leaves the base
                // and the obstacle still.
                var head = root.AddPicture("trap.turret_head", (0, 0.125), DrawOrder.Standing + 1);
                AddShooter(head.Object);
            }
        );

    /// <summary>A block of its character is one floor, live for a second in every three.</summary>
    public static Placeable ShockFloor { get; } = ShockFloorOf(damage: 4);

    /// <summary>Falls a second after it appears, and stays. Enemies break it; the reaper cannot.</summary>
    public static Template<Debris> Debris { get; } =
        new(
            "Debris",
            root =>
            {
                (root.Tag, root.Layer) = (Tags.Wall, Layers.Debris);
                // The rock starts six units up and fully transparent, with its gun disabled, so a
                // new clone shows only its shadow.
                var rock = root.AddPicture("trap.rock", (0, 6));
                rock.Alpha = 0;
                AddShooter(rock.Object).Enabled = false;
                var shadow = root.AddPicture("fx.shadow.medium", (0, -0.25), DrawOrder.Shadow);
                shadow.Alpha = 0.55f;
                // Both colliders start disabled, so the rock neither blocks nor touches anything
                // while it is in the air. They have the same radius: one is solid, the other only
                // a trigger. In RockImage the turret picture comes after all the plain frames, so
                // its index equals the number of "trap.rock" frames; keep it last.
                return root.Add(
                    new Debris
                    {
                        Rock = rock,
                        Shadow = shadow.Object,
                        RockImage = [.. Sprites.Frames("trap.rock"), Sprites.Get("trap.rock_turret")],
                        BreakParticles = [RockBurst, RockBurst, Impacts.Of("fx.smoke", Impacts.Sparks("yOkj", 14))],
                        DebrisBreak = Sounds.Get("debris.break"),
                        LandingDust = root.AddFlash("fx.ring.ground", 0.05f, (0, -0.25), DrawOrder.Floor),
                        C2d = root.Add(new CircleCollider { Radius = 0.42f, Enabled = false }),
                        Trigger = root.Add(
                            new CircleCollider
                            {
                                Radius = 0.42f,
                                IsTrigger = true,
                                Enabled = false,
                            }
                        ),
                    }
                );
            }
        );

    /// <summary>Charges along its row and its column, each of which must end at a wall.</summary>
    public static Placeable Spike(bool sideways = true, bool upAndDown = true) =>
        new(
            "MovingSpike",
            (root, _) =>
            {
                root.Layer = Layers.EnemyAttack;
                root.AddPicture("trap.spike");
                root.Add(new BoxCollider { Size = (0.8, 0.8), IsTrigger = true });
                // The parameters say where it may move and the fields say where it may not, hence
                // the negations. Spike(upAndDown: false) gives FreezeX false and FreezeY true, so
                // it charges along its row only.
                root.Add(
                    new MovingSpike
                    {
                        Velocity = 8,
                        SeeDistance = 8,
                        Hit = Sounds.Get("spike.hit"),
                        FreezeX = !sideways,
                        FreezeY = !upAndDown,
                    }
                );
            }
        );

    /// <summary>Makes the area's hazard ground burn, bleed or poison. Without this it takes a tenth of the reaper's life.</summary>
    public static void HazardGround(this AreaPlan area, PowerType type) =>
        area.Dress(Terrain.Hazard, ground => ground.Get<HazardType>().Type = type);

    /// <summary>
    /// Returns the shooter so that the caller can change it: Debris disables it at once, Turret
    /// leaves it running. At sixty updates a second, twenty of them turn the head 135.02 / 3, or
    /// about 45.007 degrees.
    /// </summary>
    private static ArrowShooter AddShooter(SceneObject head)
    {
        head.AddNearbySound();
        // A hair over 45 degrees in twenty frames, so that the barrels stay in line with the volleys.
        return head.Add(
            new ArrowShooter
            {
                Arrow = Arrow,
                RotationSpeed = 135.02f,
                TrapArrow = Sounds.Get("turret.volley"),
            }
        );
    }

    private static Placeable ShockFloorOf(int damage) =>
        new Placeable(
            "ShockFloor",
            (root, site) =>
            {
                // Frames up to and including LastSafeFrame are harmless, and the two after it are
                // the live ones, so the art needs at least LastSafeFrame + 3 frames.
                var frames = Sprites.Frames("shock.tile");
                // The remainder by 2 makes ten steps that flicker between the two live frames. At
                // 0.09 seconds each they last 0.9 seconds.
                var live = Enumerable.Range(0, 10).Select(flicker => frames[ShockTile.LastSafeFrame + 1 + flicker % 2]);
                // Each safe frame lasts 0.35 seconds. Were LastSafeFrame 5, the six of them would
                // take 2.1 seconds and the whole loop 3.
                var cycle = Clip.Timed([
                    .. frames[..(ShockTile.LastSafeFrame + 1)].Select(frame => (frame, 0.35f)),
                    .. live.Select(frame => (frame, 0.09f)),
                ]) with
                {
                    Loops = true,
                };
                // Setting X and Y to 0 keeps the size of the block but counts its cells from its
                // own corner, wherever it stands in the room.
                var cells = Cell.Within(site.Placement.Cells with { X = 0, Y = 0 }).Select(cell => (cell.X, cell.Y));

                root.Layer = Layers.EnemyAttack;
                root.Add(new OnCollisionTakeDamage { DMG = damage, powerType = PowerType.Thunder });
                var tiles = new AnimatedTiles { SortingOrder = DrawOrder.Floor }.Fill(cells, cycle);
                // The cells count from a corner but the root is at the middle, so the tiles are
                // moved back by half the size: a 3 by 2 block shifts by (-1.5, -1). The trigger is
                // 0.2 units short on every side, here 2.6 by 1.6, so brushing the edge does not
                // count. It starts disabled, and ShockTile holds both it and the map.
                root.Add(
                    new ShockTile
                    {
                        Map = root.AddChild("Tiles", -site.Size / 2).Add(tiles),
                        tc2d = root.Add(
                            new BoxCollider
                            {
                                Size = site.Size - (0.4, 0.4),
                                IsTrigger = true,
                                Enabled = false,
                            }
                        ),
                    }
                );
            }
        ).Spanning();
}
