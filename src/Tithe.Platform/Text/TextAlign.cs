namespace Tithe.Platform;

/// <summary>Where each line lies across the text's width.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
