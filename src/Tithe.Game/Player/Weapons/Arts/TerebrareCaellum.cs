/*
 * Spends the mana at the press, then runs glow, draw and shot as one routine that ends by
 * restoring the bow's plain look.
 */
namespace Tithe.Game;

/// <summary>The art in which a bow glows, is drawn, and looses one great arrow.</summary>
public sealed class TerebrareCaellum : ProjectileArt
{
    private const float GlowPerSecond = 3;

    public required SpriteRenderer SR { get; init; }
    public required Color Green { get; init; }
    public required Sprite BowSprite { get; init; }
    public required Sprite BowSpriteCharge { get; init; }

    public override void WeaponArt()
    {
        if (TrySpendMana(Custo))
            StartRoutine(BigArrow());
    }

    protected override void ComeToRest() => (SR.Sprite, SR.Material) = (BowSprite, Material.Plain);

    private IEnumerable<Wait> BigArrow()
    {
        // At 3 a second the glow fills in about a third of a second.
        for (var glow = 0f; glow < 1; )
        {
            glow += Time.Delta * GlowPerSecond;
            SR.Material = new Material { Flash = glow, Color = Color.Lerp(Color.White, Green, glow) };
            yield return Wait.NextFrame;
        }

        SR.Sprite = BowSpriteCharge;
        yield return Wait.Seconds(Adaga.DrawTime);
        // Launch reads the aim now, so the arrow follows the aim after the draw, not at the press.
        Launch(Position);
        ComeToRest();
    }
}
