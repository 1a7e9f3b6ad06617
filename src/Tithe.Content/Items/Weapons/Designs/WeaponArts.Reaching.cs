/*
 * Adds the chain throw and the water dash to a weapon that is already assembled. Each method
 * builds its moving parts as inactive children, sharpens those that should hurt, and then puts a
 * component on the root that holds references to them. The returned binding has only a press
 * action, so releasing the button does nothing and the usual recharge applies.
 */
using static Tithe.Content.WeaponDesign;

namespace Tithe.Content;

// The arts that reach out: a chain thrown from the scythe, and a dash behind a bow wave.
internal static partial class WeaponArts
{
    /// <summary>
    /// Needs a child named "Blade" with a SpriteRenderer, as the swung and stabbing designs make. A
    /// ranged weapon keeps its picture on the root, so FindChild would have nothing to return.
    /// </summary>
    public static ArtBinding Hook(WeaponDesign design, SceneObject root)
    {
        const int links = 15;
        // The scythe is raised by its whole angle for the throw, and the chain must still follow the aim.
        var chain = root.AddChild(new SceneObject("Chain") { LocalAngle = -design.Angle });
        // Numbers 0 to 13 are plain links and 14 is the hook. Odd and even links take different
        // frames and sorting orders, so neighbours do not share a layer where they overlap, and
        // the hook is drawn above both.
        for (var number = 0; number < links; number++)
        {
            var isHook = number == links - 1;
            var link = AddAlong(chain, isHook ? "Hook" : "Link");
            (link.Active, link.Layer, link.LocalPosition) = (false, Layers.PlayerAttack, Vec2.FromAngle(45) * 0.4f);
            var picture = isHook ? design.Sprite("head") : design.Sprite("link", number % 2);
            link.Add(
                new SpriteRenderer { Sprite = picture, SortingOrder = DrawOrder.Effect + (isHook ? 2 : number % 2) }
            );
            // A link's own trigger is tiny and goes without the weapon tag, so it is not a hit
            // area.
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
            // Only the hook hurts, through a wider circle on a child of its own. Sharpening the
            // link itself would tag it as a weapon along with its small trigger.
            if (isHook)
                Sharpen(link.AddChild("Barb"), new CircleCollider { Radius = 0.5f, ReportsToBody = false });
        }

        // Added after the loop, when the chain it is given already holds all fifteen links in
        // order, hook last.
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

    /// <summary>
    /// The frames are looked up under the design's own name, while WeaponArts paints "wave" and
    /// "burst" only for "trident"; a design of another name needs its own paintings.
    /// </summary>
    public static ArtBinding WaterDash(WeaponDesign design, SceneObject root)
    {
        // Two hit areas serve the two stages: this one, of radius 0.9, goes with the dash as its
        // HitBox, and the burst, of radius 1.7, is its Explosion.
        var bow = root.AddChild(new SceneObject("Bow wave") { Active = false });
        Sharpen(bow, new CircleCollider { Radius = 0.9f, ReportsToBody = false });
        // The dash points the hit area's +y along its way.
        var wave = bow.AddChild(new SceneObject("Wave") { LocalAngle = 90, LocalPosition = (0, 0.55) });
        // The crescent is drawn facing +x, so the quarter turn on its holder brings it round to
        // +y. Its two frames at 0.05 seconds each repeat about twice in a dash of 0.22.
        wave.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        wave.Add(Animator.FlipBook(design.Frames("wave"), 0.05f));

        // Kept inactive and marked Reused, since one burst object serves dash after dash.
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
        // The emitter made from this does not play when enabled, so no spray shows until the dash
        // starts it.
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
