/*
 * Builds the two walking bombs and the blast they leave. Both go through BuildBombBot and differ
 * in art, health and pace alone. State names, the fuse's length and the blast's scale come from
 * the BombBot component, so the clips and the warning keep time with its logic.
 */
using static Tithe.Game.BombBot;

namespace Tithe.Content;

public static partial class Bestiary
{
    public static Template<BombBot> BombBot { get; } =
        new("BombBot", root => BuildBombBot(root, "bombBot", maxHp: 16, pace: 3.8f));

    /// <summary>The elite of the last dungeon: it all but keeps up with the reaper.</summary>
    public static Template<BombBot> DreadBot { get; } =
        new("DreadBot", root => BuildBombBot(root, "dreadBot", maxHp: 22, pace: 4.6f));

    /// <summary>
    /// Made at the first read and then kept, so both kinds of bot share one template.
    /// </summary>
    private static Template BombBlast =>
        field ??= new(
            "BombBlast",
            root =>
            {
                // The bot enlarges its blast, and pixels must stay pixels.
                var blast = root.AddChild("Blast");
                // Cancels the enlargement by BlastScale: at a scale of 2, say, this is 0.5 and the
                // product is 1.
                blast.LocalScale = Vec2.One / BlastScale;
                Impacts.Play(blast, "blast.bomb", Impacts.Sparks("wyO5", count: 24), frameSeconds: 0.06f);
                // Turns the painted radius from pixels into units, then takes off 0.2 so the blow
                // reaches a little less far than the picture. The cast makes it a float division,
                // which keeps the fraction.
                var blow = blast.AddBlow((float)EnemyPaintings.BombRadius / Sprite.PixelsPerUnit - 0.2f);
                blow.Add(new ScaledStrike { Power = 3 });
                blow.Active = true;
                // The blow can strike for the first 0.15 seconds, while the picture and sparks
                // play on until the whole is destroyed at 0.5.
                root.Add(
                    new Animator(Clip.Lasting(0.5f).At(0.15f, _ => blow.Active = false).AtEnd(spent => spent.Destroy()))
                );
            }
        );

    private static BombBot BuildBombBot(SceneObject root, string art, float maxHp, float pace)
    {
        var body = root.AddEnemyBody(
            new BodyPlan
            {
                Stats = EnemyStats.Of(maxHp, worth: 0.5f) with
                {
                    Weakness = PowerType.Water | PowerType.Fire,
                    Atribute = PowerType.Thunder | PowerType.Poison | PowerType.Bleed,
                    KnockBack = 9,
                    Loot = [EnemyStats.Potion(1, 6)],
                },
                Look = Sprites.Get(art + ".idle"),
                HitSounds = ["bombBot.hit"],
            }
        );
        body.AddPursuit(pace, reach: 1.2f, sight: 8, leash: 20);
        body.BE.FadeEffect = true;
        (body.AudSo.Clip, body.AudSo.Loop) = (Sounds.Get("bombBot.fuse"), true);

        // The fuse is shared out evenly over the warning's frames, so the last one ends as the
        // fuse does.
        var warning = root.AddFlash("warning.bomb", FuseSeconds / EnemyPaintings.WarningFrames, order: DrawOrder.Floor);
        // At a quarter of the fuse a frame, four frames fill it exactly; another number of frames
        // would need another divisor.
        var swelling = Clip.Once(Sprites.Frames(art + ".overcharged"), FuseSeconds / 4);
        var animations = new AnimationGraph()
            .State(IdleState, Clip.Loop(Sprites.Frames(art + ".idle"), 0.14f))
            .State(ChargedState, Clip.Loop(Sprites.Frames(art + ".charged"), 0.07f))
            .State(OverchargedState, swelling.At(0, _ => warning.Active = true))
            .State(DeadState, Clip.Once(Sprites.Frames(art + ".dead"), 0.15f).At(0, _ => warning.Active = false));
        return root.Add(
            new BombBot
            {
                Anim = body.sr.Object.Add(new Animator(animations)),
                ExplodeParticle = BombBlast,
                BotBoom = Sounds.Get("bombBot.boom"),
                Death = Sounds.Get("bombBot.death"),
            }
        );
    }
}
