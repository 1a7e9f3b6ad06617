namespace Tithe.Content;

/// <summary>An ellipse of light in the ground, in hard steps from its rim to its heart. Its radii are in units.</summary>
public sealed record LightPool(ColorTable[] Steps, Vec2 Radii)
{
    private static readonly ColorTable[] WarmSteps = Tables(
        "21 3a 4b 5c 6d 7e AB ah bi",
        "1a 2a 3b 4c 5d 6e 7f Lf qr rR hq ai bi cj de ij AB BC CD DE tu Gb Hc",
        "0a 1b 2b 3c 4d 5e 6f 7f Lw aj bj ck de ef qr rR hi ij jk AB BC CE DE EF tu Gc Hd"
    );

    private static readonly ColorTable[] SoulSteps = Tables(
        "21 3G 4t aG Bt 7K",
        "1G 2G 3t 4u 5u 6v 7V a2 bt cu dv At Bt Cu Du Ev LV"
    );

    private static readonly ColorTable[] MoonSteps = Tables("12 23 34 45 56 67 7L ab bc cd AB BC CD DE GH");

    /// <summary>From the position of what gives the light.</summary>
    public Vec2 Offset { get; init; }

    /// <summary>When set, the light falls in this shape, pivot on its middle, instead of in an ellipse.</summary>
    public PixelCanvas? Shape { get; init; }

    public static LightPool Warm(double radius = 3.3) => new(WarmSteps, (radius, radius * 0.7));

    public static LightPool Soul(double radius = 2.9) => new(SoulSteps, (radius, radius * 0.7));

    public static LightPool Moon(double radius = 2.5) => new(MoonSteps, (radius, radius * 0.7));

    /// <summary>1 at the heart and 0 at the rim, for a pixel so far right of and below the middle.</summary>
    internal float StrengthAt(int across, int down)
    {
        if (Shape is not null)
            return Shape.IsPainted(Shape.Pivot.X + across, Shape.Pivot.Y + down) ? 0.2f : -1;
        var away = new Vec2(across / Radii.X, down / Radii.Y) / Sprite.PixelsPerUnit;
        return away.LengthSquared < 1.2f ? 1 - away.Length : -1;
    }

    private static ColorTable[] Tables(params string[] steps) => [.. steps.Select(ColorTable.FromPairs)];
}
