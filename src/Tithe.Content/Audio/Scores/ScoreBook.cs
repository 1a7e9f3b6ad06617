/*
 * Builds a clip for each piece as the files are read, so mistakes in the notation surface in the
 * constructor. Blocks without a piece heading supply shared tunes; the others go through a
 * ScoreReader of their own. Rendering waits in the delegate given to the clip.
 */
namespace Tithe.Content;

/// <summary>The pieces of some .score files; docs/sound.md shows how they are written.</summary>
public sealed class ScoreBook : ClipBook
{
    private const int ShortestLoopSeconds = 45;

    private readonly Dictionary<string, AudioLine> _sharedTunes = [];
    private readonly SoundBook _drums;

    public ScoreBook(IEnumerable<DataFile> files, SoundBook drums)
    {
        _drums = drums;
        var isPiece = AudioLine.Blocks(files, OpensPiece).ToLookup(block => OpensPiece(block[0]));
        // Shared tunes must be gathered first, because each ScoreReader copies them when it is
        // made.
        ReadEach(isPiece[false], ShareTunes);
        ReadEach(isPiece[true], ReadPiece);
    }

    private static bool OpensPiece(AudioLine line) => line.Words is ["piece", ..];

    private void ShareTunes(List<AudioLine> block)
    {
        foreach (var line in block)
            if (line.Words is not ["tune", var name, ..] || !_sharedTunes.TryAdd(name, line))
                throw line.Mistake("only tunes, each with a name of its own, may stand before the first piece");
    }

    private void ReadPiece(List<AudioLine> block)
    {
        var heading = block[0];
        var reader = new ScoreReader(heading, _sharedTunes, _drums);
        var score = reader.Read(block.Skip(1));
        var clip = new AudioClip(heading.Word(1, "the name"), score.Length, () => new ScoreRenderer(score).Render());
        // At the default tempo, beat and bar, a bar takes 2.4 s, so a loop needs at least 19 bars.
        if (score.Loops && clip.Length < ShortestLoopSeconds)
            throw heading.Mistake(
                $"this piece loops after {(int)clip.Length} s, before {ShortestLoopSeconds} s are up"
            );
        Add(heading, clip, score.Loops);
        MadeOf(clip.Name, reader.Drums);
    }
}
