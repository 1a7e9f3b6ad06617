/*
 * Gives each costume a fixed number, 0 to 19 without gaps or repeats, so that code can ask for one
 * by name; as constants they are compiled into the code that uses them, which must be rebuilt when
 * one changes.
 */
namespace Tithe.Game;

/// <summary>The reaper's costumes.</summary>
public static class SkinIds
{
    public const int Plain = 0;
    public const int Ferryman = 1;
    public const int Scholar = 2;
    public const int Pope = 3;
    public const int Giant = 4;
    public const int Wanderer = 5;
    public const int Slime = 6;
    public const int SeaMonster = 7;
    public const int Golem = 8;
    public const int Serpent = 9;
    public const int Holiday = 10;
    public const int Monk = 11;
    public const int Death = 12;
    public const int Shaman = 13;
    public const int Cyborg = 14;
    public const int BlackSuit = 15;
    public const int SeaKing = 16;

    /// <summary>Worn in the ending, and never owned.</summary>
    public const int Silhouette = 17;
    public const int Hero = 18;
    public const int Winged = 19;
}
