namespace Tithe.Content;

/// <summary>Obols and the golden tree, for a room's legend.</summary>
public static class Treasures
{
    private const float AppleSeconds = 600;

    public static Placeable Obol { get; } = new Template("Obol", BuildObol);

    /// <summary>Barren until a quest enables its <see cref="Game.GoldenTree"/>.</summary>
    public static Placeable GoldenTree { get; } =
        Scenery.Planted(Tree.Golden).With((root, _) => AddApple(root)) with
        {
            Name = "GoldenTree",
            IsScenery = false,
        };

    private static ParticleStyle Glints(float rate, float radius) =>
        new()
        {
            Rate = rate,
            Life = 0.45,
            Shape = EmitterShape.Disc(radius),
            Frames = Sprites.Frames("fx.sparkle"),
        };

    private static void BuildObol(SceneObject root)
    {
        root.AddReach(Tags.NPC, 0.7f);
        root.AddPrompt("Take", 1.1f);
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("obol.spin") });
        root.Add(Animator.FlipBook(Sprites.Frames("obol.spin"), 0.11f));
        root.Add(new ParticleEmitter(Glints(1.5f, 0.5f)) { SortingOrder = DrawOrder.Effect });
        root.AddChild("Shadow", (0, -0.45))
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprites.Get("fx.shadow.tiny"),
                    SortingOrder = DrawOrder.Shadow,
                    Alpha = 0.4f,
                }
            );
        root.Add(new Obol());
    }

    private static void AddApple(SceneObject root)
    {
        root.AddChild("Glints", (0, 2.2)).Add(new ParticleEmitter(Glints(3, 1.3f)) { SortingOrder = DrawOrder.Effect });
        root.Add(
            new GoldenTree
            {
                Enabled = false,
                Drop = Drops.Item,
                SpawnTime = AppleSeconds,
                pivot = root.AddChild("Bough", (0.9, 0.75)),
                Tempo = root.AddChild("Countdown", (0, 2))
                    .Add(new WorldText(Fonts.Numbers) { SortingOrder = DrawOrder.Label }),
            }
        );
    }
}
