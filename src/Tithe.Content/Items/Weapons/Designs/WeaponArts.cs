using static Tithe.Content.WeaponDesign;

namespace Tithe.Content;

/// <summary>The arts that work on the weapon itself, each of which adds its parts to a finished weapon.</summary>
internal static class WeaponArts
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
        var reach = spin.Get<SpriteRenderer>().Sprite!.Bounds.Max.X;
        Vec2[] fan = [(-0.15, 0), .. Enumerable.Range(0, 5).Select(step => Vec2.FromAngle(step * 25 - 14) * reach)];
        Sharpen(spin, new PolygonCollider { Points = fan, ReportsToBody = false });
        root.Get<EspadaFoice>().SpinSlash = spin;

        var blade = root.FindChild("Blade")!;
        var sparkle = blade.AddChild("Sparkle", (0.55, 0));
        sparkle.Active = false;
        sparkle.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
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
        return new(art.Charge, art.Release, NoRecharge: true);
    }

    public static ArtBinding Dynamo(WeaponDesign design, SceneObject root)
    {
        var spear = root.Get<DoubleSword>();
        (spear.P1, spear.P2) = (AddSparks(1), AddSparks(-1));
        return new(spear.DinamoArt, spear.DinamoArtEnd, NoRecharge: true);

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
        return new(() =>
        {
            spear.ChangeMode(DoubleSword.SpearMode.Spin);
            spear.Atacar();
        });
    }

    public static ArtBinding Hook(WeaponDesign design, SceneObject root)
    {
        const int links = 15;
        // The scythe is raised by its whole angle for the throw, and the chain must still follow the aim.
        var chain = root.AddChild(new SceneObject("Chain") { LocalAngle = -design.Angle });
        for (var number = 0; number < links; number++)
        {
            var isHook = number == links - 1;
            var link = AddAlong(chain, isHook ? "Hook" : "Link");
            (link.Active, link.Layer, link.LocalPosition) = (false, Layers.PlayerAttack, Vec2.FromAngle(45) * 0.4f);
            var picture = isHook ? design.Sprite("head") : design.Sprite("link", number % 2);
            link.Add(
                new SpriteRenderer { Sprite = picture, SortingOrder = DrawOrder.Effect + (isHook ? 2 : number % 2) }
            );
            link.Add(
                new CircleCollider
                {
                    Radius = 0.05f,
                    IsTrigger = true,
                    ReportsToBody = false,
                }
            );
            link.Add(
                new HookScytheChain
                {
                    Ball = isHook,
                    Curve = Curve.EaseOut,
                    HookHitWall = Sounds.Get("weapon.hook.clang"),
                }
            );
            if (isHook)
                Sharpen(link.AddChild("Barb"), new CircleCollider { Radius = 0.5f, ReportsToBody = false });
        }

        var art = root.Add(
            new HookScythe
            {
                ChainMaster = chain,
                Blade = root.FindChild("Blade")!.Get<SpriteRenderer>(),
                ChainLinkDistance = 0.32f,
                Duration = 0.19f,
                WhatImLookingFor = LayerRules.Walls,
                Custo = 1,
                Throw = Sounds.Get("weapon.hook.chain"),
                Speed = 0.8f,
            }
        );
        return new(art.WeaponArt);
    }

    public static ArtBinding WaterDash(WeaponDesign design, SceneObject root)
    {
        var bow = root.AddChild(new SceneObject("Bow wave") { Active = false });
        Sharpen(bow, new CircleCollider { Radius = 0.9f, ReportsToBody = false });
        // The dash points the hit area's +y along its way.
        var wave = bow.AddChild(new SceneObject("Wave") { LocalAngle = 90, LocalPosition = (0, 0.55) });
        wave.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        wave.Add(Animator.FlipBook(design.Frames("wave"), 0.05f));

        var burst = root.AddChild(new SceneObject("Burst") { Active = false });
        burst.Add(new SpriteRenderer { SortingOrder = DrawOrder.Shadow + 2 });
        burst.Add(new StayUpright());
        burst.Add(
            new Shockwave
            {
                Frames = design.Frames("burst"),
                Seconds = 0.3f,
                Hurts = (0.05f, 0.14f),
                HitArea = Sharpen(burst, new CircleCollider { Radius = 1.7f, ReportsToBody = false }),
                Sound = Sounds.Get("splash"),
                Reused = true,
            }
        );
        var spray = design.Element.Wake with { Rate = 90, Speed = (1, 4), Shape = EmitterShape.Disc(0.4f) };
        var art = root.Add(
            new Trident(
                new DashMove
                {
                    Impulse = 15,
                    Duration = 0.22f,
                    DashSound = Sounds.Get("weapon.trident.dash"),
                    Cor = Palette.ColorOf('K'),
                    Final = Palette.ColorOf('H').WithAlpha(0),
                    Shake = true,
                    Particles = root.AddChild("Spray")
                        .Add(new ParticleEmitter(spray) { PlayOnEnable = false, SortingOrder = DrawOrder.Effect }),
                    HitBox = bow,
                    Explosion = burst,
                }
            )
        );
        return new(art.WaterDash);
    }
}
