namespace Tithe.Platform;

/// <summary>Shows a rich text: a label on a canvas or a text in the world.</summary>
public interface IShowsText
{
    string Text { get; set; }
    Color Color { get; set; }
}
