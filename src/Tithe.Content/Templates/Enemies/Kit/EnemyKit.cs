namespace Tithe.Content;

/// <summary>The pieces that the templates of enemies and bosses are put together from.</summary>
public static class EnemyKit
{
    private const float Earshot = 18;

    /// <summary>Makes an object something that stands, is seen and can be hurt. It still needs an <see cref="IEnemyKill"/>.</summary>
    public static EnemyBody AddEnemyBody(this SceneObject root, BodyPlan plan)
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        root.Add(new SortGroup { SortOffset = -plan.Feet });
        var gfx = root.AddChild("GFX");
        var look = gfx.AddChild("Sprite", Vec2.Down * plan.Feet).Add(new SpriteRenderer { Sprite = plan.Look });
        var shadow = root.AddChild("Shadow", Vec2.Down * (plan.Feet - 0.0625f))
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprites.Get("fx.shadow." + plan.Shadow),
                    SortingOrder = DrawOrder.Shadow,
                    // The tint's own alpha belongs to the fades.
                    MaterialColor = Color.White.WithAlpha(0.4f),
                }
            );

        var solid = root.AddChild("BodyCollider");
        solid.Layer = Layers.UntargetableEnemy;
        solid.Add(new CircleCollider { Radius = plan.Radius, ReportsToBody = false });

        return root.Add(
            new EnemyBody
            {
                rb = root.Add(
                    new Body
                    {
                        Kind = plan.Kind,
                        Mass = plan.Mass,
                        Drag = plan.Drag,
                    }
                ),
                cc2d = root.Add(new CircleCollider { Radius = plan.HitRadius, IsTrigger = true }),
                AudSo = root.Add(new AudioSource { MaxDistance = Earshot }),
                GFX = gfx,
                sr = look,
                ShadowSr = shadow,
                BodyCollider = solid,
                BE = root.Add(
                    new BaseEnemy
                    {
                        EnemyStats = plan.Stats,
                        sr = look,
                        AllSr = [look, shadow],
                        HitSFX = [.. plan.HitSounds.Select(name => Sounds.Get(name))],
                        VolumeMult = 3,
                        HealthBarHeight = plan.Look.Bounds.Max.Y - plan.Feet + 0.1875f,
                    }
                ),
            }
        );
    }

    /// <summary>Lets a body follow paths, at so many units a second. The reaper walks 5.</summary>
    public static EnemyAI AddLegs(this EnemyBody body, float pace)
    {
        body.Object.Add(new Seeker());
        // The path grid is a tile fine, so a walker must come near each waypoint or it cuts corners into walls.
        return body.Object.Add(
            new EnemyAI { Speed = pace * body.rb.Mass * body.rb.Drag / Time.Step, nextWaypointDistance = 0.5f }
        );
    }

    /// <summary>Gives a body legs and eyes: it hunts the reaper on sight, and attacks within <paramref name="reach"/>.</summary>
    public static EnemyBehaviour AddPursuit(
        this EnemyBody body,
        float pace,
        float reach,
        float sight = 7,
        float leash = 16
    ) =>
        body.Object.Add(
            new EnemyBehaviour
            {
                sr = body.sr,
                AI = body.AddLegs(pace),
                MinDistanceFromPlayer = reach,
                SightDistance = sight,
                MaxDistanceFromSpawn = leash,
            }
        );

    /// <summary>A hidden circle that counts as a touch of the body above it. Under GFX, it turns with the picture.</summary>
    public static SceneObject AddBlow(this SceneObject parent, float radius, Vec2 at = default)
    {
        var blow = parent.AddChild("AttackCollision", at);
        (blow.Layer, blow.Active) = (Layers.EnemyAttack, false);
        blow.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        return blow;
    }

    /// <summary>A hidden effect that plays once whenever it is activated, and hides itself again.</summary>
    public static SceneObject AddFlash(
        this SceneObject parent,
        string sprite,
        float secondsEach,
        Vec2 at = default,
        int order = DrawOrder.Effect
    )
    {
        var flash = parent.AddChild(sprite, at);
        flash.Active = false;
        flash.Add(new SpriteRenderer { SortingOrder = order });
        flash.Add(new AnimationDisable());
        flash.Add(
            new Animator(
                Clip.Once(Sprites.Frames(sprite), secondsEach)
                    .AtEnd<AnimationDisable>(hide => hide.DisableAfterAnimation())
            )
        );
        return flash;
    }

    /// <summary>The hidden bar on the ground that shows where a charge will go.</summary>
    public static SceneObject AddChargePath(this SceneObject root)
    {
        var path = root.AddChild("RollPath");
        path.Active = false;
        path.Add(
            new SpriteRenderer
            {
                Sprite = Sprites.Get("charge.path"),
                SortingOrder = DrawOrder.Floor,
                Alpha = 0.6f,
            }
        );
        return path;
    }

    /// <summary>Makes a hunter a mini-boss: it gets the HUD's bar, named by an entry of the table "Enemies", and no leash.</summary>
    public static void MakeMiniBoss(this EnemyBody body, string nameKey)
    {
        (body.BE.Boss, body.BE.BossName) = (true, new LocalizedString("Enemies", nameKey));
        body.Get<EnemyBehaviour>().MaxDistanceFromSpawn = 200;
    }
}
