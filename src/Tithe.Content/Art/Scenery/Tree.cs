using System.Collections.Concurrent;

namespace Tithe.Content;

/// <summary>A kind of tree or bush, for a forest or a legend: the frames of a sprite as its variants, in some colours.</summary>
public sealed class Tree(string sprite, ColorTable? recolor = null)
{
    /// <summary>One tone darker, with needles turning green rather than blue.</summary>
    private static readonly ColorTable Gloom = ColorTable.FromPairs(
        "FE ED DC CB BA tB ut vu Vv 21 32 43 54 65 76 L7 wL yO Oo oR Rr rq kj ji ih dc cb ba Nn nm mp"
    );

    private readonly ConcurrentDictionary<(int Variant, int Shade), PixelCanvas> _pictures = [];
    private readonly Dictionary<PixelCanvas, Sprite> _sprites = [];

    public static Tree Oak { get; } = new("tree.oak");
    public static Tree Golden { get; } = Oak.In("ABCDEF>hqRoOy");
    public static Tree Ash { get; } = Oak.In("ABCDEF>123456 hijk>1abc");
    public static Tree Pine { get; } = new Tree("tree.pine").In("BCDE>ABtu");
    public static Tree SnowyPine { get; } = new Tree("tree.snowy_pine").In("BCDE>ABtu");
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

    /// <summary>A tree that is dark to begin with would turn into a flat blot in deep shade.</summary>
    private static bool IsLegible(PixelCanvas picture) =>
        picture.Pixels.Count(pixel => pixel is (byte)'A' or (byte)'0' or (byte)'1')
        < 0.7 * picture.Pixels.Count(pixel => pixel != Palette.Clear);

    private PixelCanvas Paint((int Variant, int Shade) key)
    {
        if (key.Shade > 0)
        {
            var lighter = Picture(key.Variant, key.Shade - 1);
            return lighter.Mapped(Gloom) is var darker && IsLegible(darker) ? darker : lighter;
        }
        var picture = Sprites.Canvas(sprite, key.Variant);
        return recolor is null ? picture : picture.Mapped(recolor);
    }
}
