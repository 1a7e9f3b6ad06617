/*
 * Tells which terrain is floor or can be walked on, and reads map characters as terrain.
 */
namespace Tithe.Content;

/// <summary>The families that terrain falls into.</summary>
public static class TerrainKinds
{
    extension(Terrain terrain)
    {
        public bool IsFloor => terrain is Terrain.Floor or Terrain.Path or Terrain.Carpet or Terrain.Patch;

        public bool IsWalkable => terrain.IsFloor || terrain is Terrain.Bridge or Terrain.Steps or Terrain.Hazard;
    }

    /// <summary>
    /// The cast keeps only the low byte, so without the bound U+012E would pass for '.', which is
    /// 2E.
    /// </summary>
    public static Terrain? FromCharacter(char character) =>
        character < 128 && Enum.IsDefined((Terrain)character) ? (Terrain)character : null;
}
