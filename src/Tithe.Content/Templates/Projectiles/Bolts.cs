namespace Tithe.Content;

/// <summary>Bolts of lightning.</summary>
public static class Bolts
{
    /// <summary>The bolt of the reaper's skill.</summary>
    public static Template<Lightning> Reaper { get; } = Of("bolt.gold", reach: 0.45f, height: 0.4f);

    /// <summary>An enemy's bolt, which covers one cell; call <see cref="Lightning.IsEnemy"/> on the clone.</summary>
    public static Template<Lightning> Storm { get; } = Of("bolt.storm", reach: 0.35f, height: 0);

    /// <summary>One jagged leap of lightning up from where it is cloned, gold to white, gone in a tenth of a second.</summary>
    public static Template Crackle { get; } =
        new(
            "Thunder",
            root =>
            {
                root.Add(new LineRenderer { Width = 1f / Sprite.PixelsPerUnit, SortingOrder = DrawOrder.Effect + 1 });
                root.Add(
                    new Thunder
                    {
                        gradeA = Gradient.Of(Palette.ColorOf('w'), Palette.ColorOf('Y'), Palette.ColorOf('y')),
                        GradeB = Gradient.Of(Palette.ColorOf('Y'), Palette.ColorOf('L'), Palette.ColorOf('O')),
                        radius = 0.6f,
                        posRange = 0.12f,
                    }
                );
            }
        );

    /// <summary>
    /// The crackle over the caster's head, while bolts leap between it and the sky. It is cloned at twice its size.
    /// </summary>
    public static Template WindUp { get; } =
        new(
            "UpThunder",
            root =>
            {
                Impacts.Play(root, "bolt.call", frameSeconds: 0.065f);
                root.Children[0].LocalScale = (0.5, 0.5);
                root.Add(new ThunderSpawner { Thunder = Crackle });
            }
        );

    private static Template<Lightning> Of(string art, float reach, float height) =>
        new(
            "Lightning",
            root =>
            {
                var frames = Sprites.Frames(art);
                var touch = Shot.Arm(root, SkillCatalogue.Lightning, reach);
                (touch.Enabled, touch.Offset) = (false, new(0, height));
                return root.Add(
                    new Lightning
                    {
                        sr = root.Add(
                            new SpriteRenderer
                            {
                                Sprite = frames[0],
                                Alpha = 0,
                                SortingOrder = DrawOrder.Floor + 1,
                            }
                        ),
                        MS = root.Add(
                            new MultipleSpritesChange
                            {
                                Sprites = frames,
                                WaitTime = 0.075f,
                                NoLoop = true,
                                Enabled = false,
                            }
                        ),
                        c2d = touch,
                        BS = root.Get<BaseSkill>(),
                        firstone = frames[1],
                        ThunderSound = Sounds.Get("thunder"),
                    }
                );
            }
        );
}
