namespace Tithe.Game;

/// <summary>The HUD's icons and counters let the world show through, or are not there at all.</summary>
internal static class HudTint
{
    public static Color Of(bool shown) => Color.White.WithAlpha(shown ? 0.56f : 0);
}
