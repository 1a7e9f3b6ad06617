using System.Numerics;

namespace Tithe.Platform;

/// <summary>A light: it cuts a hole in every <see cref="Darkness"/> wherever its sprite's alpha reaches the cut-off.</summary>
public sealed class SpriteMask : Component
{
    private const float UsualCutOff = 0.1f;

    /// <summary>How far the half-light reaches, as a multiple of the hole.</summary>
    private const float Rim = 1.25f;

    public required Sprite Sprite { get; set; }

    /// <summary>The higher it is, the smaller the hole; above 1 there is none.</summary>
    public float AlphaCutOff { get; set; } = UsualCutOff;

    /// <summary>
    /// A pool of light, squashed like a circle on the ground, that has this radius in units at the usual cut-off and
    /// two pixels more at 0.09. Make it once and share it.
    /// </summary>
    public static Sprite Pool(float radius)
    {
        const float Squash = 0.8f;
        const float Fringe = 4;
        var edge = radius * Sprite.PixelsPerUnit;
        var centre = new Vec2(Maths.Ceiling(edge + Fringe), Maths.Ceiling((edge + Fringe) * Squash));
        var texture = new Texture(2 * (int)centre.X, 2 * (int)centre.Y);
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            var distance = new Vec2(x + 0.5f - centre.X, (y + 0.5f - centre.Y) / Squash).Length;
            var alpha =
                distance <= edge
                    ? Maths.Lerp(1, UsualCutOff, distance / edge)
                    : Maths.Lerp(UsualCutOff, 0.08f, (distance - edge) / Fringe);
            texture[x, y] = distance > edge + Fringe ? 0 : Color.White.WithAlpha(alpha).Argb;
        }
        return new Sprite("light-pool", texture, texture.Bounds, centre);
    }

    internal void Cut(WorldPainter painter, bool rim, Color light)
    {
        var toWorld = Matrix3x2.CreateScale(rim ? Rim : 1) * Object.ToWorld;
        if (Sprite.Bounds.Transformed(toWorld).Overlaps(painter.View))
            painter.Sprite(Sprite.Stencil(AlphaCutOff), toWorld, light);
    }

    protected override void OnEnabled() => Engine.Current.Rendering.Masks.Add(this);

    protected override void OnDisabled() => Engine.Current.Rendering.Masks.Remove(this);
}
