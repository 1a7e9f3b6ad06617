/*
 * Writes small effects and scores as text, renders them and measures the samples: loudness as the
 * root of the mean square, pitch by counting waves, flaws through SoundFlaws. Effects and Pieces
 * wrap a text into a book under a fixed file name, which the expected mistakes begin with. One
 * test goes over the game's own books in the same way.
 */
namespace Tithe.Tests;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData("a sine 440 .1\nb warble 440 .1", "2: 'warble' is neither")]
    [InlineData("a sine 440", "1: the length is missing")]
    [InlineData("a sine 440 .1\n  + noise H4 .1", "2: 'H4' is not a number")]
    [InlineData("a sine 440 .1 atack=.05", "1: the option 'atack'")]
    [InlineData("a sine 440 .1\n\na saw 440 .1", "3: the name 'a' is taken")]
    [InlineData("a = b pitch=2", "1: there is no effect 'b'")]
    public void AMistakeInAnEffectIsReportedWithItsLine(string text, string expected) =>
        Assert.StartsWith("test.sounds:" + expected, Assert.Single(Effects(text).Mistakes));

    [Theory]
    [InlineData("tune air C4:8 | D4:7\nsection A C | G\nflute air\nplay A", "2: bar 2 has 7 steps, not 8")]
    [InlineData("section A C | G | C\nflute C4:8 | D4:8\nplay A", "3: 2 bars do not fill a section of 3")]
    [InlineData("section A C | Gmm\nplay A", "2: 'Gmm' is not a chord")]
    [InlineData("section A C\nkazoo 1:8\nplay A", "3: 'kazoo' is neither")]
    [InlineData("section A C\nkick x..x...\nplay A", "3: bar 1 has 7 strokes")]
    [InlineData("section A C\nplay A B", "3: there is no section 'B'")]
    [InlineData("section A C\nharp 1:8\nplay A", "1: this piece loops after 2 s")]
    public void AMistakeInAScoreIsReportedWithItsLine(string body, string expected) =>
        Assert.StartsWith("test.score:" + expected, Assert.Single(Pieces("piece test\n" + body).Mistakes));

    [Fact]
    public void EffectsComeOutEquallyLoudHoweverTheyAreWritten()
    {
        var book = Effects(
            "faint sine 900 .5 hold=1 vol=.02\nfierce saw 700 .5 hold=1 drive=20\n+ noise 2000 .5 hold=1 vol=4"
        );
        var levels = book.Clips.Select(clip =>
            Math.Sqrt(clip.Render().Data.Average(sample => (double)sample * sample))
        );
        // The volumes as written range from .02 to 4, yet the loudest may exceed the faintest by
        // no more than a fifth.
        Assert.InRange(levels.Max() / levels.Min(), 1, 1.2);
    }

    [Fact]
    public void APiecesGainLowersItByThatFactor()
    {
        double Level(string gain)
        {
            var text = $"piece test once {gain} room=0\nsection A C\nflute C5:8\nplay A";
            var data = Pieces(text).Find("test")!.Render().Data;
            return Math.Sqrt(data.Average(sample => (double)sample * sample));
        }
        // The two renderings differ in nothing but the gain, so the ratio of their levels is the
        // factor itself.
        Assert.InRange(Level("gain=.4") / Level(""), 0.39, 0.41);
    }

    /// <summary>
    /// A number counts scale steps up from the chord's root: over F minor 1 is F, 3 is A flat, 8
    /// the F above and 12 the C above that, 1046.5 Hz. A 'b' takes the bass after the slash, here
    /// C. A shift counts semitones, so 12 doubles 440 to 880.
    /// </summary>
    [Theory]
    [InlineData("ocarina A4:8", 440)]
    [InlineData("ocarina A4:8 shift=12", 880)]
    [InlineData("ocarina 1:8", 349.2)]
    [InlineData("ocarina 3:8", 415.3)]
    [InlineData("ocarina 12:8", 1046.5)]
    [InlineData("ocarina b:8", 261.6)]
    public void ANoteOverFMinorOnCSoundsAtItsPitch(string part, double hertz)
    {
        var samples = Pieces($"piece test once room=0\nsection A Fm/C\n{part}\nplay A").Find("test")!.Render().Data;
        // Each wave rises through zero once, so the rises within one second give the pitch in
        // hertz. The second starts half a second in, past the attack, and ends before the
        // two-second bar does. Samples alternate between two channels, and the factor 2 keeps to
        // the first.
        var rises = Enumerable
            .Range(Samples.Rate / 2, Samples.Rate)
            .Count(frame => samples[2 * frame] < 0 && samples[2 * frame + 2] >= 0);
        Assert.InRange(rises, hertz * 0.99, hertz * 1.01);
    }

    [Fact]
    public void EverythingInTheGameRendersAtItsLengthWithoutFlaws()
    {
        var flaws = new ClipBook[] { Sounds.Book, Music.Book }.SelectMany(book =>
            book.Clips.AsParallel()
                .SelectMany(clip =>
                {
                    var samples = clip.Render();
                    // A failure in here surfaces from Assert.Empty, wrapped in an
                    // AggregateException, because the parallel query runs only when it is read.
                    Assert.Equal(Samples.FramesIn(clip.Length), samples.Frames);
                    return SoundFlaws.Of(samples, book.Loops(clip)).Select(flaw => $"{clip} {flaw}");
                })
        );
        Assert.Empty(flaws);
    }

    /// <summary>
    /// The ramp climbs from 0 to top and then loops. A top of 10 is too faint to hear, 9000 jumps
    /// back to 0 at the seam, and the largest short touches the limit. A ramp may have several
    /// flaws, hence Contains.
    /// </summary>
    [Theory]
    [InlineData(10, "is silent")]
    [InlineData(9000, "clicks where it loops")]
    [InlineData(short.MaxValue, "clips")]
    public void FlawsAreFoundInARamp(int top, string flaw)
    {
        var ramp = Enumerable.Range(0, 1001).Select(i => (short)(top * i / 1000));
        Assert.Contains(flaw, SoundFlaws.Of(new Samples([.. ramp], 1), loops: true));
    }

    private static SoundBook Effects(string text) => new([DataFile.FromText("test.sounds", text)]);

    private static ScoreBook Pieces(string text) => new([DataFile.FromText("test.score", text)], Sounds.Book);
}
