/*
 * Joins the painted sprites into one sequence, in which a new set appears only once it has a line
 * here. The order counts when two paintings share a name: SpriteIndex keeps the first and notes
 * the second as a mistake.
 */
namespace Tithe.Content;

/// <summary>The sprites that are painted by code, one line for each set of them.</summary>
internal static class Paintings
{
    /// <summary>
    /// Listing a painting does not run its Paint function; SpriteComposer does that when it draws
    /// the sprite.
    /// </summary>
    public static IEnumerable<Painting> All() =>
        [
            ReviveClock.Painting,
            .. AstroPaintings.Paintings,
            .. CommonEffects.Paintings,
            .. EnemyPaintings.Paintings,
            .. StrikeArt.Paintings,
            .. PopePainter.Paintings,
            .. ShadowPainter.Paintings,
            .. LadyPainter.Paintings,
            .. SanctuaryArt.Paintings,
            .. DoorPainter.Paintings,
            .. CastlePaintings.Paintings,
            .. BarrierPainter.Paintings,
            .. SkillPaintings.Paintings,
            .. WeaponDesigns.Paintings,
            .. HudArt.Paintings,
            .. TitleArt.Paintings,
            .. TreePainter.Paintings,
            .. VillagePainter.Paintings,
            .. TownHousePainter.Paintings,
            .. SwirlPainter.Paintings,
            .. SeaMonsterPainter.Paintings,
            .. SerpentPainter.Paintings,
        ];
}
