namespace Tithe.Platform;

/// <summary>What an animation can write to: a sprite renderer in the world or an image on a canvas.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
    Color Color { get; set; }
}
