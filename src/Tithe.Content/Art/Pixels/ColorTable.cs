namespace Tithe.Content;

/// <summary>Swaps palette colours for others: shadow, light and recolours. It never changes once made.</summary>
public sealed class ColorTable
{
    private readonly byte[] _to = new byte[256];

    private ColorTable(Func<byte, byte> swap)
    {
        for (var pixel = 0; pixel < _to.Length; pixel++)
            _to[pixel] = swap((byte)pixel);
    }

    public static ColorTable Darker { get; } =
        FromPairs(
            "10 21 32 43 54 65 76 a1 ba cb dc ed fe wf qh rq Rr Sr sR oR Oo yO Yy h1 ih ji kj "
                + "A0 BA CB DC ED FE tG ut vu Vv G1 HG IH JI KJ LK p0 mp nm Nn"
        );

    public static ColorTable Lighter { get; } =
        FromPairs(
            "01 12 23 34 45 56 67 7L ab bc cd de ef fw qr rR Rs Ss sO oO Oy yY Yw hi ij jk kO "
                + "AB BC CD DE EF FY tu uv vV Vw GH HI IJ JK KL Lw pm mn nN"
        );

    /// <summary>Stone in the light of a flame.</summary>
    public static ColorTable Warm { get; } = FromPairs("1a 2a 3b 4c 5d 6e 7f qr rR hq");

    /// <summary>Stone in the light of souls.</summary>
    public static ColorTable Soul { get; } = FromPairs("2G 3t 4u 5u 6v 7V a2 bt cu");

    /// <summary>Takes the highlights off the side that faces away from the light.</summary>
    public static ColorTable Dull { get; } = FromPairs("wf 76 65 54 L7 yO Oo Yy sR Rr fe ed Nn kj FE ED Vv KJ JI");

    public byte this[byte pixel] => _to[pixel];

    /// <summary>Reads pairs such as "ab cd" (a becomes b, c becomes d) or whole ramps such as "mnN>rRs".</summary>
    public static ColorTable FromPairs(string pairs)
    {
        var swaps = new Dictionary<byte, byte>();
        foreach (var pair in pairs.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            var (from, to) = pair.Split('>') is [var left, var right] ? (left, right) : (pair[..1], pair[1..]);
            if (from.Length != to.Length || !(from + to).All(Palette.IsPixel))
                throw new FormatException($"'{pair}' does not swap palette letters one for one");
            for (var i = 0; i < from.Length; i++)
                swaps[(byte)from[i]] = (byte)to[i];
        }
        return new ColorTable(pixel => swaps.GetValueOrDefault(pixel, pixel));
    }

    /// <summary>Turns every colour into one.</summary>
    public static ColorTable Silhouette(char color) => new(pixel => pixel == Palette.Clear ? pixel : (byte)color);

    public ColorTable Then(ColorTable next) => new(pixel => next[this[pixel]]);
}
