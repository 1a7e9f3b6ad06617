/*
 * Covers what a statue does for the reaper: it saves, becomes the place to return to, and has its
 * picture taken while it is still unknown. The tests build a small arena with statue 7 in it and
 * check the save slot, the reaper's place after a reload and the file Statue7.png. One test holds
 * back the painting of the ground to prove that play goes on while the picture waits. The last
 * covers the mirror, whose menu depends on how many skins are stored.
 */
namespace Tithe.Tests;

public sealed class StatueTests
{
    private const string Map = "..............\n..........S...\n.@............\n..............\n..............";

    [Fact]
    public void TouchingAStatueSavesAndTheReaperComesBackBeforeIt()
    {
        using var game = TestGame.InArena(map: Map, legend: new() { ['S'] = Statues.Statue(7) });
        var (statue, hands) = (Scenes.Find<Checkpoint>()!, game.Reaper.Get<Interact>());
        // With '@' at 0.5 the statue's column is centred on 9.5. Three cells away the game has
        // already saved, though the statue is not yet within the hands' reach; at 8 it is.
        game.WalkTo((6.5, 0.5));
        Assert.Equal(7, SaveSlots.Read(GlobalVar.SlotToPlay).Record!.StatueToSpawn);
        Assert.Empty(hands.Interagindo);
        game.WalkTo((8, 0.5));
        Assert.Equal([statue.Object], hands.Interagindo);

        game.Reaper.Position = (0.5, 0.5);
        game.Step(2);
        Assert.Empty(hands.Interagindo);

        game.Reload();
        Assert.Equal(new Vec2(9.5f, 0), game.Reaper.Position);
        Assert.True(Scenes.Find<Checkpoint>()!.lit);
        Assert.Equal(1, game.Engine.Audio.TimesPlayed("statue.ignite"));
    }

    [Fact]
    public void AnUnknownStatuePhotographsItsPlace()
    {
        using var game = TestGame.InArena(map: Map, legend: new() { ['S'] = Statues.Statue(7) });
        var path = FileStore.User.PathOf("Statue7.png");
        var file = File.ReadAllBytes(path);
        var picture = Png.Decode(file);
        // Offsets into a PNG file: 8 bytes of signature, 8 of chunk length and type, then 4 each
        // for width and height, which makes 24. The expected 8 and 2 mean eight bits a channel and
        // RGB without alpha.
        const int bitDepth = 24,
            colorType = 25;
        Assert.Equal((640, 480, 8, 2), (picture.Width, picture.Height, (int)file[bitDepth], (int)file[colorType]));
        // The angel's robe in the middle, and the lit floor before her.
        Assert.Contains(picture[320, 240], "4567L".Select(tone => Palette.ColorOf(tone).Argb));
        Assert.Contains(picture[320, 290], "Gtuv".Select(tone => Palette.ColorOf(tone).Argb));

        // Touching the statue makes it known, so the reload must leave the deleted picture
        // missing.
        game.WalkTo((8, 0.5));
        File.Delete(path);
        game.Reload();
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void AnUnknownStatueIsPhotographedWithoutHoldingPlayUpForItsGround()
    {
        // Far enough from the reaper that only the picture wants the ground round the statue, whose painting is held.
        // A game that waits for the picture sits still until the timer lets the painter go.
        using var painting = new ManualResetEventSlim();
        var gaveUp = false;
        using var giveUp = new Timer(
            _ =>
            {
                // The flag is set before the painter is released, so a game that was stuck waiting
                // finds it true once it moves on.
                Volatile.Write(ref gaveUp, true);
                painting.Set();
            },
            null,
            TimeSpan.FromSeconds(10),
            Timeout.InfiniteTimeSpan
        );
        var statue = Statues.Statue(7) with
        {
            Shadow = _ =>
            {
                painting.Wait();
                return Shadows.Blob(30);
            },
        };
        var row = new string('.', 70);
        // Puts the statue 60 cells to the right of the reaper.
        var map = string.Join('\n', row, "@" + row[..59] + "S" + row[..10], row, row);
        using var game = TestGame.InArena(map: map, legend: new() { ['S'] = statue }, paintingLag: null);
        var path = FileStore.User.PathOf("Statue7.png");
        game.Run(0.5f);
        // Checked first, because after the timer has fired the painting is no longer held and a
        // missing file would prove nothing.
        Assert.False(Volatile.Read(ref gaveUp), "the game waited for the statue's ground to be painted");
        Assert.False(File.Exists(path), "the picture was written before its ground was painted");

        painting.Set();
        // Waits in real time, as the painter finishes independently of the game's own clock.
        game.RunUntilInRealTime(() => File.Exists(path), seconds: 5);
        var camera = Scenes.Find<Checkpoint>()!.Cam;
        camera.Target = new RenderTarget(StatueThumbnail.Width, StatueThumbnail.Height);
        // Takes the same view again now that the ground is painted. A file written too early would
        // lack the ground and differ in its bytes.
        var waitedFor = Png.Encode(Screenshot.Of(camera), withAlpha: false);
        Assert.Equal(waitedFor, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData(new[] { 19 }, false)]
    [InlineData(new[] { 0, 19 }, true)]
    public void TheMirrorIsThereFromTheSecondSkinOn(int[] skins, bool there)
    {
        using var game = TestGame.InArena(
            map: ".M.\n.@.",
            legend: new() { ['M'] = Statues.Mirror },
            save: save => save.SkinsStored = [.. skins]
        );
        game.Interact();
        Assert.Equal(there, Scenes.FindByName("SkinMenu") is not null);
    }
}
