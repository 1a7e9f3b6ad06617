/*
 * Renders the clips of the sound and music books whose names begin with the first argument, writes
 * each as a WAV file and passes the same samples to SoundFlaws. Flaws and the books' own mistakes
 * are gathered in one list, and any entry makes the outcome a failure although the files are
 * written.
 */
using System.Runtime.InteropServices;

namespace Tithe.Tools;

/// <summary>Writes effects and pieces as WAV files, and reports what an ear would object to.</summary>
public static class SoundsVerb
{
    public static Outcome Run(string[] arguments)
    {
        // Without an argument the prefix is empty, which matches all names.
        var prefix = arguments.FirstOrDefault() ?? "";
        var problems = new List<string>();
        var written = 0;
        foreach (var (book, folder) in new (ClipBook, string)[] { (Sounds.Book, "sounds"), (Music.Book, "music") })
        {
            var clips = book.Clips.Where(clip => clip.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
            problems.AddRange(book.Mistakes);
            // Clips are rendered in parallel, while AsOrdered keeps the reports in the order of
            // the book.
            problems.AddRange(clips.AsParallel().AsOrdered().SelectMany(clip => Write(clip, book.Loops(clip), folder)));
            written += clips.Count;
        }

        problems.ForEach(Console.WriteLine);
        return problems.Count > 0 ? Outcome.Failure($"{problems.Count} problems")
            : written == 0 ? Outcome.Failure($"no name begins with '{prefix}'")
            : Outcome.Success($"{written} files in artifacts/sounds and artifacts/music");
    }

    private static IEnumerable<string> Write(AudioClip clip, bool loops, string folder)
    {
        var samples = clip.Render();
        WriteWav(Artifacts.PathOf($"{folder}/{clip.Name}.wav"), samples);
        return SoundFlaws.Of(samples, loops).Select(flaw => $"{clip.Name} {flaw}");
    }

    private static void WriteWav(string path, Samples samples)
    {
        const short Uncompressed = 1;
        var data = MemoryMarshal.AsBytes(samples.Data.AsSpan());
        var bytesInFrame = samples.Channels * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 4 bytes for WAVE, 24 for the format chunk and 8 for
        // the data header, so 1000 bytes of sound give 1036.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write((short)samples.Channels);
        writer.Write(Samples.Rate);
        // Bytes per second: a stereo frame takes 4 bytes, so this is four times the rate.
        writer.Write(Samples.Rate * bytesInFrame);
        writer.Write((short)bytesInFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
