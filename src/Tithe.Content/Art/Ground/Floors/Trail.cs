namespace Tithe.Content;

/// <summary>A hollow in the ground, such as a trodden path or a puddle of poison; its tones are shade, rim and body.</summary>
public sealed class Trail : Floor
{
    private readonly Ramp _tones;

    public Trail(Ramp tones) => (_tones, Rough, Details) = (tones, true, [Scatter.Grit]);

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var margin = shape.Margin(x, y, 4);
        if (margin > 4)
            return _tones[2];
        var hang = Turf.Overhang(x, y);
        if (shape[x, y - hang] is Turf above)
            return above.Tones[shape[x, y - hang + 1] == this ? 0 : 1];
        if (shape[x, y - hang - 1] is Turf)
            return _tones[0];
        if (shape[x, y + Turf.Overhang(x + 3, y)] is Turf below)
            return below.Tones[1];
        return _tones[margin <= 2 ? 1 : 2];
    }
}
