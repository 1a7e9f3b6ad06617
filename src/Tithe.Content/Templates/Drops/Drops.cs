using System.Collections.Concurrent;

namespace Tithe.Content;

/// <summary>Items in the world: loot, what lies waiting in a room, shop stock, and the sips that pots leave.</summary>
public static class Drops
{
    /// <summary>Loot; whoever clones it calls <see cref="ItemDrop.SetItem"/>.</summary>
    public static Template<ItemDrop> Item { get; } = new("Drop", AddDrop);

    /// <summary>Shop stock; whoever clones it sets its tag and ID.</summary>
    public static Template<Salable> Stock { get; } = new("Stock", AddStock);

    public static Template<Potizinha> LifeRefill { get; } = Refill("life", life: true);
    public static Template<Potizinha> ManaRefill { get; } = Refill("mana", life: false);

    /// <summary>An item for a room's legend. It is there again after every load: put what is unique in a chest.</summary>
    public static Template<ItemDrop> Lying(DropType kind, int id) =>
        new("Drop", root => Holding(AddDrop(root), kind, id));

    /// <summary>Shop stock for a room's legend: a weapon, a skill or a potion.</summary>
    public static Template<Salable> ForSale(DropType kind, int id) =>
        new("Stock", root => Holding(AddStock(root), kind, id));

    private static T Holding<T>(T item, DropType kind, int id)
        where T : WorldItem
    {
        (item.Object.Tag, item.ID) = (kind.ToString(), id);
        return item;
    }

    private static ItemDrop AddDrop(SceneObject root)
    {
        var labels = AddLabels(root, reach: 0.7f, "Take");
        root.AddLootShadow();
        root.AddGlints(rate: 1.6f, radius: 0.45f, height: 0.2f);
        return root.Add(
            new ItemDrop
            {
                Picture = AddHovering(root, height: 0.2f),
                Labels = labels,
                Name = AddText(labels, "Name", 2.45f, 'V').Object.Add(new LocalizedText()),
                SmallSoul = Souls.Small,
            }
        );
    }

    private static Salable AddStock(SceneObject root)
    {
        var labels = AddLabels(root, reach: 0.65f, "Buy");
        root.AddChild("Cushion", (0, -0.5))
            .Add(new SpriteRenderer { Sprite = Sprites.Get("drop.cushion"), SortingOrder = DrawOrder.Shadow });
        return root.Add(
            new Salable
            {
                Picture = AddHovering(root, height: 0.3f),
                Labels = labels,
                Name = AddText(labels, "Name", 3.2f, 'V').Object.Add(new LocalizedText()),
                PriceTXT = AddText(labels, "Price", 2.45f, 'y').Object.Add(new LocalizedText("Prompts", "Price")),
            }
        );
    }

    private static Template<Potizinha> Refill(string name, bool life) =>
        new(
            "Refill",
            root =>
            {
                root.AddReach(Tags.Untagged, radius: 0.35f);
                root.AddLootShadow();
                AddHovering(root, height: 0.1f).Sprite = Sprites.Get("drop." + name);
                return root.Add(
                    new Potizinha
                    {
                        PopUp = PopUps.Text,
                        Vida = life,
                        Mana = !life,
                    }
                );
            }
        );

    /// <summary>Gives the parent of the texts that are shown in reach, with the prompt in it.</summary>
    private static SceneObject AddLabels(SceneObject root, float reach, string prompt)
    {
        root.AddReach(Tags.Untagged, reach);
        var labels = root.AddChild(new SceneObject("Labels") { Active = false });
        labels.AddPrompt(prompt, height: 1.7f).Shown = true;
        return labels;
    }

    private static SpriteRenderer AddHovering(SceneObject root, float height)
    {
        root.Add(new SortGroup());
        var hover = root.AddChild("Hover", (0, height));
        hover.Add(new Animator(Bobbing.GetOrAdd(height, BobAt)));
        return hover.AddChild("Picture").Add(new SpriteRenderer());
    }

    // Every drop at one height bobs alike, and a clip may be shared by any number of animators.
    private static readonly ConcurrentDictionary<float, Clip> Bobbing = [];

    private static Clip BobAt(float height) =>
        Clip.Lasting(1.6f, loops: true)
            .Move((0, height), (0, height + 0.125), Curve.Smooth((0, 0), (0.8f, 1), (1.6f, 0)));

    private static WorldText AddText(SceneObject labels, string name, float height, char color) =>
        labels
            .AddChild(name, (0, height))
            .Add(new WorldText(Fonts.Body) { Color = Palette.ColorOf(color), SortingOrder = DrawOrder.Label });
}
