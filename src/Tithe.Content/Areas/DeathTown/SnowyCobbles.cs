namespace Tithe.Content;

/// <summary>A street that is swept now and then: snow lies in its joints, and has drifted over it here and there.</summary>
public sealed class SnowyCobbles : Floor
{
    public SnowyCobbles() => Rough = true;

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var sett = Stone.At(x, y, 9, 6);
        var depth = PixelNoise.Value(x / 34f, y / 22f, 14) + (8 - shape.Margin(x, y, 8)) * 0.035f;
        if (depth + sett.Luck * 0.2f > 0.86f)
            return '6';
        if (sett.Margin < 1)
            return depth > 0.6f ? '6' : '3';
        return sett.Slope < -0.3f + sett.Luck * 0.4f || depth > 0.66f ? '5' : '4';
    }
}
