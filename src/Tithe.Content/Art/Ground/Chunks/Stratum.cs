namespace Tithe.Content;

/// <summary>The families of material. Shores, faces and shadows appear where two of them meet.</summary>
internal enum Stratum : byte
{
    Floor,
    Wall,
    Liquid,
    Chasm,
    Forest,

    /// <summary>The part of a wall that looks south; only the finished shape tells it from the top.</summary>
    Face,
}
