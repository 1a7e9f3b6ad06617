namespace Tithe.Content;

/// <summary>Pots that break under a blow, and now and then hold a sip of life or mana.</summary>
public static class Pots
{
    public static Placeable Clay { get; } = Of("pot.clay");
    public static Placeable Marble { get; } = Of("pot.marble");
    public static Placeable Dark { get; } = Of("pot.dark");

    /// <summary>Makes an object something that shatters through three frames.</summary>
    internal static void AddBreakable(SceneObject root, string whole, string breaking, string sound)
    {
        root.Layer = Layers.Prop;
        root.AddPicture("fx.shadow.small", (0, -0.3), DrawOrder.Shadow).Alpha = 0.4f;
        root.Add(
            new BreakPot
            {
                sr = root.AddPicture(whole, (0, -0.35)),
                Sprites = Sprites.Frames(breaking),
                bc2d = root.Add(new BoxCollider { Size = (0.7, 0.7) }),
                BreakSound = Sounds.Get(sound),
                // The last entry is never drawn.
                CommonDrops = [Drops.LifeRefill, Drops.ManaRefill, Drops.ManaRefill],
            }
        );
    }

    private static Placeable Of(string art) =>
        new("Pot", (root, _) => AddBreakable(root, art, art + "_break", "pot.break"));
}
