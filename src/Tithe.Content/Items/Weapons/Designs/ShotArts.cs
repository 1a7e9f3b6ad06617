/*
 * Supplies weapon arts that launch a separate object, and one hit effect that does the same. Each
 * art runs after the weapon is assembled, adds a component to its root or to a new child, and
 * returns that component's WeaponArt as the action for the button's press. Wave and GreatArrow
 * share Piercing for their missile, while BurningTwin and CallTheRiver pass builders that assemble
 * the flying blade and the river from nothing. Pictures and sounds are found by name, so a
 * design's Name must match the names painted and recorded for it.
 */
using static Tithe.Content.WeaponDesign;

namespace Tithe.Content;

/// <summary>The arts and hit effects that send out something of their own.</summary>
internal static class ShotArts
{
    /// <summary>
    /// Wave frames are looked up by Piercing as "weapon.NAME.wave", so a crescent painted here
    /// serves just the design of that name. The whirl and the tide are fetched by BuildTwin and
    /// BuildRiver.
    /// </summary>
    public static IEnumerable<Painting> Paintings =>
        [
            new("weapon.crescent.wave", () => Crescents(13, Element.Moon.Ramp)),
            new("weapon.harvest.wave", () => Crescents(20, Element.Death.Ramp)),
            new("weapon.radiant.whirl", () => [Whirl()]),
            new("weapon.oar.tide", () => EffectPainter.Ring(42, Element.Spirit.Ramp, frames: 8)),
        ];

    /// <summary>Looses "weapon.NAME.wave", which passes through enemies.</summary>
    public static Func<WeaponDesign, SceneObject, ArtBinding> Wave(int cost, int damage, float speed, float width) =>
        (design, root) =>
            new(
                root.Add(
                    new CrescentMoon { Projectile = Piercing(design, damage, speed, width), Custo = cost }
                ).WeaponArt
            );

    /// <summary>
    /// Needs a weapon whose picture sits on the root itself, as RangedDesign places it; the other
    /// designs put theirs on a "Blade" child, where this Get would not look. Frame 1 of "held" is
    /// the drawn bow, so that sheet needs two frames.
    /// </summary>
    public static ArtBinding GreatArrow(WeaponDesign design, SceneObject root) =>
        new(
            root.Add(
                new TerebrareCaellum
                {
                    Projectile = Piercing(design, damage: 42, speed: 20, width: 1.1f, range: 15),
                    Custo = 4,
                    SR = root.Get<SpriteRenderer>(),
                    Green = Palette.ColorOf('F'),
                    BowSprite = design.Sprite("held"),
                    BowSpriteCharge = design.Sprite("held", 1),
                }
            ).WeaponArt
        );

    /// <summary>
    /// The twin shown beside the weapon and the blade that is thrown are separate objects: the
    /// first is a flip book added now, the second is built by BuildTwin through the template.
    /// </summary>
    public static ArtBinding BurningTwin(WeaponDesign design, SceneObject root)
    {
        var twin = root.AddChild("Twin");
        twin.Add(new SpriteRenderer { SortOffset = 3 });
        twin.Add(Animator.FlipBook(design.Frames("twin"), 0.1f));
        var thrown = new Template("Radiant blade", blade => BuildTwin(design, blade));
        return new(twin.Add(new RadiantBlaze { Projectile = thrown, Custo = 4 }).WeaponArt);
    }

    /// <summary>Lets a hit call up the river of the dead in a ring round the reaper.</summary>
    public static void CallTheRiver(SceneObject hit) => hit.Add(new CharonOar { Projetil = new("River", BuildRiver) });

    /// <summary>
    /// Shot.Numbers gets a speed of 0 because the ring stays where it is called and only its frames
    /// spread. The damage of 12 and the type are fixed here, whatever weapon made the hit.
    /// </summary>
    private static void BuildRiver(SceneObject root)
    {
        root.Add(new SpriteRenderer { SortingOrder = DrawOrder.Shadow + 2 });
        var souls = Element.Spirit.Spray with { Burst = 18, Speed = (7, 11), Life = (0.3, 0.4) };
        root.Add(new ParticleEmitter(souls) { SortingOrder = DrawOrder.Effect });
        root.Add(
            new Shockwave
            {
                Frames = Sprites.Frames("weapon.oar.tide"),
                Seconds = 0.42f,
                // After the blink of the blow that called it, during which an enemy feels nothing.
                Hurts = (0.13f, 0.2f),
                HitArea = Shot.Arm(root, Shot.Numbers(12, 0, PowerType.Water | PowerType.Dark), radius: 2.4f),
                Sound = Sounds.Get("weapon.oar.tide"),
            }
        );
    }

    /// <summary>
    /// The root carries the flight and the weapon's numbers, and the "Blade" child carries what
    /// spins and cuts. FireRock turns only that child, so the root keeps its own angle.
    /// </summary>
    private static void BuildTwin(WeaponDesign design, SceneObject root)
    {
        root.Layer = Layers.PlayerAttack;
        // A small trigger apart from the cutting area: it is not sharpened, so it lacks the weapon
        // tag that the 0.85 circle on the blade receives.
        root.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        root.Add(new AudioSource { MaxDistance = 20 });
        root.Add(new BaseWeapon { Scriptable = design.Definition, comboMultiplier = 1.5f });
        var blade = root.AddChild("Blade");
        // Made inactive before it joins the blade, so the emitter added next does not start
        // shedding by itself; ArtRadiantBlaze gets the object as PS.
        var embers = blade.AddChild(new SceneObject("Embers") { Active = false });
        var shed = design.Element.Wake with { Duration = 2, Shape = EmitterShape.Ring(0.7f), Speed = (1, 3) };
        embers.Add(new ParticleEmitter(shed) { SortingOrder = DrawOrder.Effect });
        root.Add(
            new ArtRadiantBlaze
            {
                Weapon = blade,
                GFX = blade.Add(
                    new SpriteRenderer { Sprite = design.Sprite("whirl"), SortingOrder = DrawOrder.Effect }
                ),
                FR = root.Add(
                    new FireRock
                    {
                        Speed = -360,
                        GFX = blade,
                        NotStopOnWall = true,
                    }
                ),
                PS = embers,
                C2D = Sharpen(blade, new CircleCollider { Radius = 0.85f }),
                Trow = Sounds.Get("weapon.radiant.throw"),
                Swirl = Sounds.Get("weapon.radiant.swirl"),
                FadeTime = 4,
                SpeedMult = 12,
                Range = 3,
            }
        );
    }

    /// <summary>
    /// Width sets both the hit circle and the wake: 1.1 gives a hit radius of 0.55 and a wake disc
    /// of about 0.37, which keeps the bits inside the area that hurts. Radius is a separate, much
    /// smaller circle and does not follow width. The impact borrows the "cut" frames that each
    /// design already paints for its ordinary hits.
    /// </summary>
    private static Template Piercing(WeaponDesign design, int damage, float speed, float width, float range = 8) =>
        new Shot(design.Name + " art", $"weapon.{design.Name}.wave", Shot.Numbers(damage, speed, design.Type))
        {
            Pierce = true,
            Radius = 0.08f,
            HitRadius = width / 2,
            Range = range,
            Wake = design.Element.Wake with { Shape = EmitterShape.Disc(width / 3) },
            Impact = Impacts.Of($"weapon.{design.Name}.cut", design.Element.Spray, 0.07f),
            CastSound = $"weapon.{design.Name}.wave",
        }.Missile();

    private static IEnumerable<PixelCanvas> Crescents(int radius, string ramp) =>
        Enumerable.Range(0, 3).Select(frame => ArcPainter.Crescent(radius, ramp, frame));

    /// <summary>
    /// Two arcs of 140 degrees, half a turn apart, cover 280 and leave two gaps of 40, so the
    /// turning can be seen. The thrown blade's own canvas is joined to them and must exist under
    /// that name.
    /// </summary>
    private static PixelCanvas Whirl()
    {
        var flame = ArcPainter.Arc(14, 140, 0.3f, "RoOy");
        return flame.With(flame.Rotated(180)).With(Sprites.Canvas("weapon.radiant.thrown"));
    }
}
