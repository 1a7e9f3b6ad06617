/*
 * Makes two legend entries in different ways: the obol is assembled from nothing by BuildObol,
 * while the golden tree starts as a planted scenery tree, gets AddApple as a further building
 * step, and has its name and scenery flag replaced.
 */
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

    private static void BuildObol(SceneObject root)
    {
        root.AddReach(Tags.NPC, 0.7f);
        root.AddPrompt("Take", 1.1f);
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("obol.spin") });
        root.Add(Animator.FlipBook(Sprites.Frames("obol.spin"), 0.11f));
        root.AddGlints(rate: 1.5f, radius: 0.5f, height: 0);
        root.AddLootShadow(below: 0.45f);
        root.Add(new Obol());
    }

    /// <summary>
    /// The GoldenTree component starts disabled, but its bough and countdown children are made here
    /// at once, so they exist before a quest enables it. AppleSeconds comes to ten minutes.
    /// </summary>
    private static void AddApple(SceneObject root)
    {
        root.AddGlints(rate: 3, radius: 1.3f, height: 2.2f);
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
