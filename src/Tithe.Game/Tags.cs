/*
 * Holds the tag names as constants, so that checks such as ADevota's for Enemy and
 * AdagaProjectile's for Wall share one spelling. The match is on the exact text, case included, so
 * changing a value means changing the tagged objects too.
 */
namespace Tithe.Game;

/// <summary>The tags by which the rules tell objects apart.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Bau = "Bau";
    public const string Enemy = "Enemy";
    public const string Hazard = "Hazard";
    public const string LightZone = "LightZone";
    public const string Magic = "Magic";
    public const string MainCamera = "MainCamera";
    public const string MainCanvas = "MainCanvas";
    public const string Map = "Map";
    public const string Mirror = "Mirror";
    public const string NPC = "NPC";
    public const string Player = "Player";
    public const string Statue = "Statue";
    public const string Sticker = "Sticker";
    public const string Wall = "Wall";
    public const string Weapon = "Weapon";
}
