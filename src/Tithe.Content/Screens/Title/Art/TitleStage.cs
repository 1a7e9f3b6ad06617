namespace Tithe.Content;

/// <summary>The sheet on which the title's layers are painted: wide and high enough for any window, centred in it.</summary>
internal static class TitleStage
{
    public const int Width = 1024;
    public const int Height = 440;
    public const int MiddleX = Width / 2;
    public const int MiddleY = Height / 2;

    public static PixelCanvas Layer() => new PixelCanvas(Width, Height).Centred();
}
