/*
 * Builds two projectile templates, one poisonous and one bleeding, each a double row of thorns. Of
 * equips the root with its skill, body and sound source, then calls AddRow once per side and hands
 * both rows to the Thorns component. Thorns are built inactive, so a new line shows nothing until
 * they are activated.
 */
namespace Tithe.Content;

/// <summary>Lines of thorns that grow out of the ground.</summary>
public static class ThornLines
{
    private const int Pairs = 9;
    private const float Spacing = 0.62f;

    public static Template<Thorns> Poison { get; } = Of("Poison", "thorn.poison", SkillCatalogue.PoisonThorns);
    public static Template<Thorns> Bleeding { get; } = Of("Bleeding", "thorn.blood", SkillCatalogue.BleedingThorns);

    private static Template<Thorns> Of(string name, string art, Skill skill) =>
        new(
            name + "Thorns",
            root =>
            {
                Projectile.PutOnSide(root, enemy: false);
                root.Add(new BaseSkill { Scriptable = skill });
                // Through this body the line hears what each of its thorns touches.
                root.Add(new Body { Kind = BodyKind.Kinematic });
                root.Add(new AudioSource { MaxDistance = 20 });
                // The skill's own flags decide this, not the template's name, so the sound and the
                // Bleed setting can't disagree.
                var bleeds = skill.Type.HasFlag(PowerType.Bleed);
                return root.Add(
                    new Thorns
                    {
                        SideA = AddRow(root, art, skill, side: 1),
                        SideB = AddRow(root, art, skill, side: -1),
                        Spike = Sounds.Get(bleeds ? "skill.thorn.blood" : "skill.thorn"),
                        Bleed = bleeds,
                    }
                );
            }
        );

    private static SceneObject AddRow(SceneObject root, string art, Skill skill, int side)
    {
        var row = root.AddChild("Row");
        var frames = Sprites.Frames(art);
        var clods = Impacts.Sparks("kji", count: 4) with { Direction = (50, 130), Gravity = (0, -14), Speed = (3, 5) };
        for (var pair = 0; pair < Pairs; pair++)
        {
            // The rows are staggered by 0.24 and spread apart with distance: pair 0 lies at (0.92,
            // 0.16) and (0.68, -0.16), pair 8 at (5.88, 0.40) and (5.64, -0.40).
            var thorn = row.AddChild("Thorn", (0.8f + Spacing * pair + side * 0.12f, side * (0.16f + 0.03f * pair)));
            thorn.Active = false;
            Shot.Arm(thorn, skill, radius: 0.22f);
            // Side 1 flips its even thorns and side -1 its odd ones, so neighbours in a row differ
            // and so do the two thorns of a pair.
            thorn.Add(new SpriteRenderer { Sprite = frames[0], FlipX = (pair % 2 == 0) == side > 0 });
            var sprouting = thorn.Add(
                new MultipleSpritesChange
                {
                    Sprites = frames,
                    WaitTime = 0.03f,
                    NoLoop = true,
                }
            );
            thorn.Add(
                new SideLook
                {
                    Picture = sprouting,
                    GoodFrames = frames,
                    BadFrames = Sprites.Frames(art + ".evil"),
                }
            );
            thorn.Add(new ParticleEmitter(clods) { SortingOrder = DrawOrder.Effect });
        }
        return row;
    }
}
