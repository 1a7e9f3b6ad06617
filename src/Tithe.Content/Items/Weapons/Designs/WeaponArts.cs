/*
 * Gives a finished weapon an art that drives the weapon's own attack component. ChargedSpin
 * extends the EspadaFoice of a swung weapon, while Dynamo and SweepAtOnce use the DoubleSword of a
 * spear. Each fetches that component from the root, so it must run after Assemble and on the
 * matching kind of design. The binding it returns is copied into the BaseWeapon that is added
 * last.
 */
using static Tithe.Content.WeaponDesign;

namespace Tithe.Content;

/// <summary>The arts that work on the weapon itself, each of which adds its parts to a finished weapon.</summary>
internal static partial class WeaponArts
{
    public static IEnumerable<Painting> Paintings =>
        [
            new("weapon.hero.spin", () => [ArcPainter.Arc(38, 300, 0.3f, "IJKYw")]),
            new(
                "weapon.trident.wave",
                () => Enumerable.Range(0, 2).Select(frame => ArcPainter.Crescent(14, "IJKLw", frame))
            ),
            new("weapon.trident.burst", () => EffectPainter.Ring(28, "HIJKw")),
        ];

    public static ArtBinding ChargedSpin(WeaponDesign design, SceneObject root)
    {
        var spin = AddAlong(root, "SpinSlash");
        spin.Active = false;
        spin.Add(new SpriteRenderer { Sprite = design.Sprite("spin"), SortingOrder = DrawOrder.Effect });
        // Taken from the painted sprite's right edge, so the hit area follows the picture if the
        // arc is repainted at another size.
        var reach = spin.Get<SpriteRenderer>().Sprite!.Bounds.Max.X;
        // Five rim points 25 degrees apart, at -14, 11, 36, 61 and 86, and one just behind the
        // grip, so that close targets are inside the fan.
        Vec2[] fan = [(-0.15, 0), .. Enumerable.Range(0, 5).Select(step => Vec2.FromAngle(step * 25 - 14) * reach)];
        Sharpen(spin, new PolygonCollider { Points = fan, ReportsToBody = false });
        root.Get<EspadaFoice>().SpinSlash = spin;

        var blade = root.FindChild("Blade")!;
        var sparkle = blade.AddChild("Sparkle", (0.55, 0));
        sparkle.Active = false;
        sparkle.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        // Takes frames 1, 2 and 3, a loop of 0.18 seconds; the sheet must have at least four.
        sparkle.Add(Animator.FlipBook(Sprites.Frames("fx.sparkle")[1..4], 0.06f));
        var tip = blade.AddChild("Tip", (1.45, 0));
        var glitter = new ParticleStyle
        {
            Burst = 6,
            Life = 0.35,
            Speed = (2, 3),
            Frames = Sprites.Frames("fx.sparkle"),
        };
        tip.Add(new ParticleEmitter(glitter) { PlayOnEnable = false, SortingOrder = DrawOrder.Effect });
        // The charged and the plain picture, to be swapped every 0.06 seconds. The swapper starts
        // disabled, so the blade looks ordinary until the art enables it.
        Sprite[] flashes = [design.Sprite("charged"), design.Sprite("held")];
        var art = root.Add(
            new HeroCourage
            {
                Sparkle = sparkle,
                Tip = tip,
                Flashing = blade.Add(
                    new TwoSpritesChange
                    {
                        Sprites = flashes,
                        WaitTime = 0.06f,
                        Enabled = false,
                    }
                ),
                DefaultSprite = design.Sprite("held"),
                ChargeTime = 0.7f,
                Shing = Sounds.Get("weapon.hero.ready"),
            }
        );
        // The press begins the charge and the release ends it, so both actions are needed.
        // NoRecharge reaches the BaseWeapon as NoArtRecharge.
        return new(art.Charge, art.Release, NoRecharge: true);
    }

    public static ArtBinding Dynamo(WeaponDesign design, SceneObject root)
    {
        var spear = root.Get<DoubleSword>();
        (spear.P1, spear.P2) = (AddSparks(1), AddSparks(-1));
        return new(spear.DinamoArt, spear.DinamoArtEnd, NoRecharge: true);

        // An end of 1 or -1 puts the sparks 1.5 units out along the diagonal, at about (1.06,
        // 1.06) or its opposite, one at each end of the spear.
        ParticleEmitter AddSparks(int end) =>
            root.AddChild("Sparks", Vec2.FromAngle(45) * (1.5f * end))
                .Add(
                    new ParticleEmitter(design.Element.Wake with { Rate = 60, Speed = (1, 4) })
                    {
                        PlayOnEnable = false,
                        SortingOrder = DrawOrder.Effect,
                    }
                );
    }

    public static ArtBinding SweepAtOnce(WeaponDesign design, SceneObject root)
    {
        var spear = root.Get<DoubleSword>();
        // The mode is changed before the attack so that this very attack is a sweep, whatever step
        // the spear had reached.
        return new(() =>
        {
            spear.ChangeMode(DoubleSword.SpearMode.Spin);
            spear.Atacar();
        });
    }
}
