/*
 * Plays each chosen weapon in its own arena game and turns the screenshots into one row of a page.
 * Film takes the pictures in a fixed order, first the resting aims, then the attack, then the art,
 * so that columns line up between weapons. Tiled joins up to seven such rows, and Run writes each
 * page as a numbered PNG.
 */
using System.Globalization;

namespace Tithe.Tools;

/// <summary>Films weapons in the real game, a row each: at rest, attacking a dummy, and in their art.</summary>
internal static class WeaponsVerb
{
    private const int Scale = 2;
    private const int RowsOnPage = 7;

    private static readonly Vec2 Shot = (6.5, 5);
    private static readonly Vec2[] Rests = [Vec2.Right, (-1, 0.8), Vec2.Down];
    private static readonly int[] AttackFrames = [3, 8, 16, 21, 35];
    private static readonly int[] ArtFrames = [8, 18, 32, 54];

    public static Outcome Run(string[] ids)
    {
        var weapons = WeaponCatalogue.All.Where(weapon =>
            ids.Length == 0 || ids.Contains(weapon.ID.ToString(CultureInfo.InvariantCulture))
        );
        // Twenty weapons make pages of 7, 7 and 6 rows.
        var pages = weapons.Select(Film).Chunk(RowsOnPage).ToList();
        foreach (var (number, rows) in pages.Index())
            File.WriteAllBytes(Artifacts.PathOf($"weapons/{number + 1}.png"), Png.Encode(Tiled(rows)));
        return Outcome.Success($"{pages.Count} pages in artifacts/weapons");
    }

    private static List<Texture> Film(Weapon weapon)
    {
        using var game = TestGame.InArena(weapon.ID, save: save => save.ManaMaxima = 30);
        GlobalVar.Souls = 2 * SoulDagger.Price;
        List<Texture> pictures = [];
        // Taken before the dummy is spawned, so it does not stand in the resting pictures.
        foreach (var aim in Rests)
        {
            game.Aim(aim);
            game.Step(2);
            Take(Rect.Around(game.Reaper.Position, (3.75, Shot.Y)));
        }

        game.Spawn(Bestiary.Dummy, (1.7, 0));
        game.Run(0.2f);
        // The button is down for two frames and up for two, which gives repeated presses rather
        // than one long hold.
        Play(AttackFrames, frame => DeviceEvent.Button(Control.MouseLeft, frame % 4 < 2));
        game.Run(1);
        // Held through frame 45 and released from 46 on, so the last picture, at frame 54, shows
        // what follows the release.
        Play(ArtFrames, frame => DeviceEvent.Button(Control.MouseRight, frame < 46));
        return pictures;

        void Take(Rect area) => pictures.Add(Screenshot.Of(area, Scale));

        void Play(int[] shown, Func<int, DeviceEvent> input)
        {
            // The last entry sets the length of the run, so the frame lists must be in ascending
            // order.
            for (var frame = 0; frame <= shown[^1]; frame++)
            {
                game.Post(input(frame));
                game.Step();
                // This compares array identity, not contents: passing ArtFrames itself selects the
                // wider shot.
                if (shown.Contains(frame))
                    Take(Rect.Around(game.Reaper.Position + (1, 0), shown == ArtFrames ? Shot : (4.5, Shot.Y)));
            }
        }
    }

    private static Texture Tiled(List<Texture>[] rows)
    {
        // The first row sets the page width and its first picture the height, so every row needs
        // pictures of the same sizes in the same order. All shots share Shot.Y, which keeps their
        // heights equal.
        var height = rows[0][0].Height;
        var page = new Texture(rows[0].Sum(picture => picture.Width), height * rows.Length);
        foreach (var (row, pictures) in rows.Index())
        {
            var left = 0;
            foreach (var picture in pictures)
            {
                for (var y = 0; y < height; y++)
                    Array.Copy(
                        picture.Pixels,
                        y * picture.Width,
                        page.Pixels,
                        (row * height + y) * page.Width + left,
                        picture.Width
                    );
                left += picture.Width;
            }
        }

        return page;
    }
}
