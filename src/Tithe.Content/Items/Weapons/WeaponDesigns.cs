namespace Tithe.Content;

/// <summary>The design of every weapon. Nothing here asks for a sprite, since the sprites ask for these.</summary>
internal static class WeaponDesigns
{
    public static WeaponDesign[] All { get; } =
    [.. Scythes.All, .. Swords.All, .. Polearms.All, .. RangedWeapons.All, Rods.Rod];

    public static IEnumerable<Painting> Paintings =>
        [.. All.SelectMany(design => design.Paintings), .. WeaponArts.Paintings, .. ShotArts.Paintings];
}
