/*
 * Builds skills by adding components and child objects to the root they are given. Firing returns
 * such a builder for a projectile, while Dash, CuttingDash, Barrier and Lightning are builders
 * themselves. Both dashes get their particles from AddSlipstream. Children that matter only while
 * a skill is in use start switched off or silent and are handed to the component that holds the
 * skill's settings.
 */
namespace Tithe.Content;

/// <summary>Fills the object of an equipped skill with what it does.</summary>
internal static class Casts
{
    /// <summary>The projectile is asked for late, because it refers back to the skill that fires it.</summary>
    public static Action<SceneObject> Firing(Func<Template> projectile, int burst = 1) =>
        root =>
            root.Add(
                new InstantiatedSkill
                {
                    Projetil = projectile(),
                    Quantity = burst,
                    // Longer than an enemy's blink, so that every shot of a burst counts.
                    Delay = 0.15f,
                    OptionalSFX = burst > 1 ? Sounds.Get("skill.holy.choir") : null,
                }
            );

    /// <summary>
    /// The slipstream child is made while the settings are being filled in, so it already hangs
    /// under the root when the Dash component is added.
    /// </summary>
    public static void Dash(SceneObject root) =>
        root.Add(
            new Dash(
                new DashMove
                {
                    Impulse = 12.5f,
                    Duration = 0.2f,
                    DashSound = Sounds.Get("skill.dash"),
                    Cor = Palette.ColorOf('V').WithAlpha(0.8f),
                    Final = Palette.ColorOf('m').WithAlpha(0),
                    Particles = AddSlipstream(
                        root,
                        Impacts.Wake("wVvn", rate: 90) with
                        {
                            Shape = EmitterShape.Disc(0.4f),
                        }
                    ),
                }
            )
        );

    public static void CuttingDash(SceneObject root)
    {
        // Starts inactive, and nothing here turns it on: it is passed to DashMove as the HitBox.
        // Left active, the blades would be out as soon as the skill is built.
        var blades = root.AddChild(new SceneObject("HitBox") { Active = false });
        Shot.Arm(blades, SkillCatalogue.CuttingDash, radius: 1, reportsToBody: false);
        var whirl = blades.AddChild("Whirl");
        whirl.Add(new StayUpright());
        whirl.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        // The painted whirl has six frames, so one loop takes about 0.2 seconds, close to the
        // length of the dash.
        whirl.Add(Animator.FlipBook(Sprites.Frames("skill.whirl"), 0.034f));
        // Sets no duration, because AddSlipstream puts its own into whatever style it gets.
        var feathers = new ParticleStyle
        {
            Rate = 60,
            Shape = EmitterShape.Disc(0.7f),
            Life = (0.35, 0.7),
            Speed = (0.5, 2),
            Gravity = (0, -1.5),
            Frames = Sprites.Frames("skill.feather"),
            RandomFrame = true,
            Color = Impacts.Fade("ww"),
        };
        root.Add(
            new Dash(
                new DashMove
                {
                    Impulse = 15,
                    Duration = 0.22f,
                    DashSound = Sounds.Get("skill.cuttingDash"),
                    Cor = Palette.ColorOf('w').WithAlpha(0.9f),
                    Final = Palette.ColorOf('J').WithAlpha(0),
                    Shake = true,
                    HitBox = blades,
                    Particles = AddSlipstream(root, feathers),
                }
            )
        );
    }

    public static void Barrier(SceneObject root)
    {
        // The collider, picture and reflecting component all sit on this one inactive child, so a
        // single switch on the object governs them together. The layer places it among the
        // player's attacks.
        var shield = root.AddChild(new SceneObject("Shield") { Active = false, Layer = Layers.PlayerAttack });
        shield.LocalPosition = (0, 0.2);
        shield.Add(
            new CircleCollider
            {
                Radius = 1.15f,
                IsTrigger = true,
                ReportsToBody = false,
            }
        );
        shield.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        // Plays once: ten painted frames at 0.05 seconds make half a second, in which the globe
        // springs up and falls apart.
        shield.Add(new Animator(Clip.Once(Sprites.Frames("skill.barrier"), 0.05f)));
        shield.Add(new BlockBarrier { Reflect = Sounds.Get("skill.barrier") });
        root.Add(new Game.Barrier { Barreira = shield });
    }

    /// <summary>
    /// Only objects on the enemy layer count as targets. The strike and its wind-up are separate
    /// templates, each with its own sound.
    /// </summary>
    public static void Lightning(SceneObject root) =>
        root.Add(
            new LightningStrike
            {
                WhatIsEnemy = LayerMask.Of(Layers.Enemy),
                Raio = Bolts.Reaper,
                UpThunder = Bolts.WindUp,
                PopUp = PopUps.Text,
                Shazam = Sounds.Get("thunder"),
                Full = Sounds.Get("menuDeny"),
                UpSound = Sounds.Get("skill.lightning.call"),
            }
        );

    /// <summary>
    /// Works on a copy of the style, so the caller's stays as it was. The 0.22 seconds match the
    /// cutting dash and slightly outlast the plain one; change them along with the dash lengths.
    /// </summary>
    private static ParticleEmitter AddSlipstream(SceneObject root, ParticleStyle style) =>
        root.AddChild("Slipstream")
            .Add(
                new ParticleEmitter(style with { Duration = 0.22f })
                {
                    // The emitter waits to be started, which is why it is returned for the
                    // Particles setting of the dash.
                    PlayOnEnable = false,
                    SortingOrder = DrawOrder.Effect,
                }
            );
}
