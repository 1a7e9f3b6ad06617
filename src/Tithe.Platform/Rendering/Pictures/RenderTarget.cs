namespace Tithe.Platform;

/// <summary>A picture that is drawn into and then shown like any texture. Its pixels stay with the host.</summary>
public sealed class RenderTarget(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height), [])
{
    internal Camera? Camera { get; set; }

    /// <summary>The opaque target that was kept if it has the size, or else a new one.</summary>
    internal static RenderTarget Reuse(RenderTarget? kept, int width, int height) =>
        kept?.Width == width && kept.Height == height ? kept : new(width, height) { IsOpaque = true };
}
