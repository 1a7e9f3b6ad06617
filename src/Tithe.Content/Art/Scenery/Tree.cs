using System.Collections.Concurrent;

namespace Tithe.Content;

/// <summary>A kind of tree or bush, for a forest or a legend: the frames of a sprite as its variants, in some colours.</summary>
public sealed class Tree(string sprite, ColorTable? recolor = null)
{
    private readonly ConcurrentDictionary<(int Variant, int Shade), PixelCanvas> _pictures = [];
    private readonly Dictionary<PixelCanvas, Sprite> _sprites = [];

    public static Tree Oak { get; } = new("tree.oak");
    public static Tree Golden { get; } = Oak.In("ABCDEF>hqRoOy");
    public static Tree Ash { get; } = Oak.In("ABCDEF>123456 hijk>1abc");
    public static Tree Pine { get; } = new Tree("tree.pine").In("BCDE>ABtu");
    public static Tree SnowyPine { get; } = new Tree("tree.pine").In("BCDE>At7w");
    public static Tree Bare { get; } = new("tree.bare");
    public static Tree Palm { get; } = new("tree.palm");
    public static Tree Bush { get; } = new("tree.bush");

    /// <summary>The same shapes recoloured; leaves are painted in "BCDEF" and outlined in 'A', and wood in "hijk".</summary>
    public Tree In(string pairs) => new(sprite, ColorTable.FromPairs(pairs));

    internal PixelCanvas Picture(int variant, int shade = 0) =>
        _pictures.GetOrAdd((variant % Sprites.Canvases(sprite).Length, shade), Paint);

    internal Sprite SpriteOf(int variant)
    {
        var picture = Picture(variant);
        return _sprites.TryGetValue(picture, out var kept) ? kept : _sprites[picture] = picture.ToSprite(sprite);
    }

    public static implicit operator Placeable(Tree tree) => Scenery.Planted(tree);

    private PixelCanvas Paint((int Variant, int Shade) key)
    {
        var picture = Sprites.Canvas(sprite, key.Variant);
        picture = recolor is null ? picture : picture.Mapped(recolor);
        return key.Shade == 0 ? picture : picture.Mapped(ColorTable.Darker);
    }
}
