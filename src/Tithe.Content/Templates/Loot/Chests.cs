/*
 * Turns one to three pieces of loot into a legend entry whose template builds a closed chest. Both
 * public factories go through Spot, which checks the count and leaves the building to the
 * template. Build adds the parts and then the ChestObject that relies on them, while the shared
 * Lid graph animates the chest and calls ChestObject.Drop when the opening clip ends.
 */
namespace Tithe.Content;

/// <summary>Chests for a room's legend. What a chest holds decides which of the seven looks it has.</summary>
public static class Chests
{
    /// <summary>
    /// The moment in the opening clip when frames[2] appears: 0.1 + 0.06 + 0.14 = 0.3. Change it
    /// together with those times, or the burst no longer matches the lid.
    /// </summary>
    private const float BurstsOpenAt = 0.3f;

    /// <summary>
    /// Row n - 1 has the places for n things, so two things land at x = -0.6 and 0.6. A count that
    /// Spot accepts needs a row here.
    /// </summary>
    private static readonly Vec2[][] DropPlaces =
    [
        [(0, -0.9)],
        [(-0.6, -0.9), (0.6, -0.9)],
        [(-1.05, -0.75), (0, -1), (1.05, -0.75)],
    ];

    private static readonly Template Glory = Impacts.Of(
        "chest.glory",
        new()
        {
            Burst = 9,
            Shape = EmitterShape.Box(0.8f, 0.2f),
            Life = (0.4, 0.8),
            Speed = (2, 5),
            Direction = (55, 125),
            Drag = 3,
            Frames = Sprites.Frames("fx.sparkle"),
        },
        frameSeconds: 0.07f
    );

    private static readonly AnimationGraph Lid = LidOf(Sprites.Frames("chest.plain.lid"));

    /// <summary>
    /// One to three things, which drop before the chest; a lone weapon, skill or key item is handed over with its card.
    /// </summary>
    public static ChestSpot Of(params Loot[] contents) =>
        Spot(contents, important: contents is [{ DropType: not (DropType.Consumable or DropType.Money) }]);

    /// <summary>A potion that is handed over with its card, and brings an inventory slot with it.</summary>
    public static ChestSpot RarePotion(int id) => Spot([Loot.Potion(id)], important: true);

    /// <summary>
    /// The count is checked at once, not when the template builds, so Build can index DropPlaces
    /// and read contents[0] without a check.
    /// </summary>
    private static ChestSpot Spot(Loot[] contents, bool important) =>
        contents.Length is < 1 or > ChestObject.Slots
            ? throw new ArgumentException("A chest holds one to three things.", nameof(contents))
            : new(contents) { Template = new("Chest", root => Build(root, contents, important)), Offset = (0, -0.25) };

    private static void Build(SceneObject root, Loot[] contents, bool important)
    {
        foreach (var place in DropPlaces[contents.Length - 1])
            root.AddChild(Drops.Item, place).Object.Active = false;
        root.AddReach(Tags.Bau, 1.1f);
        root.AddPrompt("Open", 1.4f);
        root.AddObstacle((1.1, 0.6));
        root.AddLootShadow(below: 0.15f, "fx.shadow.medium");
        root.Add(new AudioSource());
        root.Add(new SpriteRenderer());
        root.Add(new Animator(Lid));
        // Get needs the CircleCollider to be on the root by now. The first thing alone decides
        // whether the chest counts as a map chest.
        var chest = root.Add(
            new ChestObject
            {
                Contents = contents,
                VeryImportantItem = important,
                Map = IsMap(contents[0]),
                ChestSprites = Sprites.Frames("chest.frames"),
                Trigger = root.Get<CircleCollider>(),
                Open = Sounds.Get("chest.open"),
            }
        );
        // Has to follow the initializer, because the skin depends on the contents set there.
        root.Get<SpriteRenderer>().Sprite = chest.ChestSprites[chest.ChestSkin()];
    }

    private static bool IsMap(Loot loot) =>
        loot
            is {
                DropType: DropType.KeyItem,
                DropID: >= KeyItemIds.FirstAreaMap and <= KeyItemIds.LastAreaMap or KeyItemIds.DungeonMap
            };

    private static AnimationGraph LidOf(Sprite[] frames)
    {
        var opening = Clip.Timed((frames[1], 0.1f), (frames[0], 0.06f), (frames[1], 0.14f), (frames[2], 0.3f))
            .At(BurstsOpenAt, chest => Glory.Clone(chest.Position + (0, 0.35)))
            .AtEnd<ChestObject>(chest => chest.Drop());
        // Both triggers leave from Closed, so they cannot restart a chest that is opening; going
        // straight to Old skips the burst and the drop.
        return new AnimationGraph()
            .State("Closed", Clip.Still(frames[0]))
            .State("Opening", opening, then: "Old")
            .State("Old", Clip.Still(frames[3]))
            .OnTrigger(ChestObject.OpenTrigger, to: "Opening", from: "Closed")
            .OnTrigger(ChestObject.OldTrigger, to: "Old", from: "Closed");
    }
}
