namespace Tithe.Content;

/// <summary>What a cell is, by its character in a map. The area's <see cref="Look"/> says what it is made of.</summary>
public enum Terrain : byte
{
    /// <summary>Whatever surrounds the rooms: rock, forest, sea or sky. Every cell that no map draws is this.</summary>
    Outside = (byte)'%',
    Floor = (byte)'.',
    Path = (byte)',',
    Carpet = (byte)':',

    /// <summary>A fourth floor, for a dais, a field or a square.</summary>
    Patch = (byte)';',
    Wall = (byte)'#',

    /// <summary>A rock face between two heights of open ground.</summary>
    Cliff = (byte)'^',

    /// <summary>Water or lava.</summary>
    Water = (byte)'~',

    /// <summary>Water or lava that pours down a cliff or wall.</summary>
    Falls = (byte)'|',
    Gap = (byte)'_',
    Bridge = (byte)'=',
    Steps = (byte)'-',
    Hazard = (byte)'!',
}
