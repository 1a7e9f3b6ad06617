namespace Tithe.Content;

/// <summary>What is seen at the bottom of a chasm.</summary>
public enum Depths
{
    Dark,
    Clouds,
    Stars,
}
