namespace Tithe.Content;

/// <summary>The pictures of the logo and title scenes that are painted by code.</summary>
internal static class TitleArt
{
    private const int ObolRadius = 27;

    public static Painting[] Paintings =>
        [
            new("title.logotype", () => [TitleLogotype.Paint()]),
            new("title.reaper", () => Enumerable.Range(0, TitleReaper.FrameCount).Select(TitleReaper.Frame)),
            new("title.obol", () => [Obol()]),
        ];

    // The backdrop is too large for the atlas, so each layer has a texture of its own.
    public static Sprite Sky => field ??= TitleSky.Sky().ToSprite(nameof(Sky));
    public static Sprite Mountains => field ??= TitleLand.Mountains().ToSprite(nameof(Mountains));
    public static Sprite Woods => field ??= TitleLand.Woods().ToSprite(nameof(Woods));
    public static Sprite Crag => field ??= TitleLand.Crag().ToSprite(nameof(Crag));
    public static Texture Clouds => field ??= TitleSky.Clouds(height: 90, count: 9, "n21", salt: 1).ToTexture();

    /// <summary>The mist over the woods, as four strips of half the width that go round each other.</summary>
    public static Sprite[] Mist =>
        field ??= [
            .. Enumerable
                .Range(0, 4)
                .Select(strip =>
                    TitleSky
                        .CloudStrip(TitleStage.Width / 2, height: 30, count: 7, "654", salt: 5 + strip)
                        .Centred()
                        .ToSprite($"Mist{strip}")
                ),
        ];

    /// <summary>The team's mark: the ferryman's coin.</summary>
    private static PixelCanvas Obol()
    {
        var coin = PixelCanvas.Generate(
            2 * ObolRadius,
            2 * ObolRadius,
            (x, y) =>
            {
                var spoke = new Vec2(x + 0.5f - ObolRadius, y + 0.5f - ObolRadius);
                var facing = (int)((Vec2.Dot(spoke.Normalized, (-0.6, -0.8)) + 1) * 1.99f);
                return (ObolRadius - spoke.Length) switch
                {
                    < 0 => '.',
                    < 1.5f => "jkYw"[facing],
                    < 4 => "kOyy"[facing],
                    < 5.2f => "Yyji"[facing],
                    < 6.4f => "OOkk"[facing],
                    _ => 'O',
                };
            }
        );
        for (var bead = 0; bead < 360; bead += 15)
        {
            var at = Vec2.FromAngle(bead) * (ObolRadius - 9) + Vec2.One * (ObolRadius - 1);
            coin.Blit(PixelCanvas.FromRows("Yy", "yj"), Maths.Round(at.X), Maths.Round(at.Y));
        }
        var skull = Sprites.Canvas("title.skull");
        coin.Put(skull.Mapped(ColorTable.Silhouette('k')), ObolRadius + 1, ObolRadius + 2);
        coin.Put(skull, ObolRadius, ObolRadius);
        return coin.Outlined('h').Centred();
    }
}
