namespace Tithe.Platform;

/// <summary>What the game wants of the system's mouse cursor; the host carries it out after each frame.</summary>
public sealed class SystemCursor
{
    private Vec2? _warp;

    public bool Visible { get; set; } = true;

    /// <summary>Its pivot is the pixel that clicks; with none, the system's own arrow is shown.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>Moves the real mouse, which does not count as the player using it.</summary>
    public void Warp(Vec2 to) => _warp = to;

    /// <summary>For the host: the warp that was asked for since the last call.</summary>
    public Vec2? TakeWarp()
    {
        var warp = _warp;
        _warp = null;
        return warp;
    }
}
