namespace Tithe.Content;

/// <summary>
/// The description of a projectile, from which templates are made. Its art points right. It starts on the reaper's
/// side: an enemy calls <see cref="Projectile.IsEnemy"/> on the clone.
/// </summary>
public sealed partial record Shot(string Name, string Art, Skill Skill)
{
    /// <summary>Its frames while it flies for an enemy, if they are others.</summary>
    public string? EnemyArt { get; init; }

    public float FrameSeconds { get; init; } = 0.07f;

    /// <summary>The picture is never turned to the heading.</summary>
    public bool Upright { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Leaves dark violet after-images of itself along its way.</summary>
    public bool AfterImages { get; init; }

    /// <summary>Below the radius of whoever shoots it, or a wall at the shooter's back will stop it.</summary>
    public float Radius { get; init; } = 0.25f;

    /// <summary>A wider reach against enemies, for a piercing shot of the reaper's that walls should not catch.</summary>
    public float? HitRadius { get; init; }

    /// <summary>Palette letters from the head of the trail to its tail; null for no trail.</summary>
    public string? Trail { get; init; }

    public string EnemyTrail { get; init; } = "fsRq";
    public float TrailWidth { get; init; } = 0.25f;
    public float TrailSeconds { get; init; } = 0.16f;

    /// <summary>What it sheds on its way.</summary>
    public ParticleStyle? Wake { get; init; }

    public Template Impact { get; init; } = Impacts.Of("fx.hit");
    public string? CastSound { get; init; }
    public string? HitSound { get; init; }
    public float Volume { get; init; } = 0.6f;
    public float Range { get; init; } = 15;
    public bool Pierce { get; init; }
    public int Bounces { get; init; }

    /// <summary>Left on the ground where a missile ends.</summary>
    public Template<StatusArea>? Pool { get; init; }

    /// <summary>What a missile bursts into, eight at a time, at a wall or at the end of its range.</summary>
    public Template<MissileProjectile>? Shard { get; init; }

    public string? ShardSound { get; init; }

    /// <summary>It also bursts every second on its way.</summary>
    public bool Pulse { get; init; }

    /// <summary>Above 0, a missile grows on the spot for so long before it flies.</summary>
    public float GrowSeconds { get; init; }

    /// <summary>The numbers of a shot that is not one of the reaper's skills.</summary>
    public static Skill Numbers(int damage, float speed, PowerType type = PowerType.None, float bloodLoss = 0) =>
        new()
        {
            ID = -1,
            Icon = Sprites.Get("hud.skill"),
            Prefab = new("Unequippable", _ => { }),
            dano = damage,
            speed = speed,
            Type = type,
            BloodLoss = bloodLoss,
        };

    /// <summary>Makes an object a trigger that deals a skill's damage to the enemies it touches.</summary>
    public static CircleCollider Arm(SceneObject attack, Skill skill, float radius, bool reportsToBody = true)
    {
        Projectile.PutOnSide(attack, enemy: false);
        attack.Add(new BaseSkill { Scriptable = skill });
        return attack.Add(
            new CircleCollider
            {
                Radius = radius,
                IsTrigger = true,
                ReportsToBody = reportsToBody,
            }
        );
    }

    private static AudioClip? Clip(string? name) => name is null ? null : Sounds.Get(name);

    private SceneObject Dress(SceneObject root)
    {
        Arm(root, Skill, Radius);
        if (HitRadius is { } reach)
            Arm(root.AddChild("Reach"), Skill, reach);
        root.Add(new AudioSource { MaxDistance = 20 });
        if (Wake is not null)
            root.Add(new ParticleEmitter(Wake) { SortingOrder = DrawOrder.Effect - 1 });

        var frames = Sprites.Frames(Art);
        var picture = root.AddChild("GFX");
        picture.Add(new SpriteRenderer { Sprite = frames[0], SortingOrder = DrawOrder.Effect });
        if (Upright)
            picture.Add(new StayUpright());
        if (Spin != 0)
            picture.Add(new RotateOverTime { RotationSpeed = Spin });
        if (AfterImages)
            picture.Add(new SpriteAfterImage { spawnOnStart = 15 });
        root.Add(
            new SideLook
            {
                Picture = picture.Add(new MultipleSpritesChange { Sprites = frames, WaitTime = FrameSeconds }),
                GoodFrames = frames,
                BadFrames = Sprites.Frames(EnemyArt ?? Art),
                TR = Trail is null ? null : AddTrail(root, Trail),
                Good = Impacts.Fade(Trail ?? EnemyTrail),
                Bad = Impacts.Fade(EnemyTrail),
            }
        );
        return picture;
    }

    private TrailRenderer AddTrail(SceneObject root, string colors) =>
        root.AddChild("Trail")
            .Add(
                new TrailRenderer
                {
                    Gradient = Impacts.Fade(colors),
                    Width = TrailWidth,
                    Seconds = TrailSeconds,
                    SortingOrder = DrawOrder.Effect - 1,
                }
            );
}
