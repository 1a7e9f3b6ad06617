namespace Tithe.Content;

/// <summary>The clips read from some data files, and the mistakes that kept others out.</summary>
public abstract class ClipBook
{
    private readonly SortedDictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _looping = [];
    private readonly List<ContentException> _mistakes = [];

    public IEnumerable<AudioClip> Clips => _clips.Values;
    public IEnumerable<string> Mistakes => _mistakes.Select(mistake => mistake.Message);

    public AudioClip? Find(string name) => _clips.GetValueOrDefault(name);

    public bool Loops(AudioClip clip) => _looping.Contains(clip.Name);

    /// <summary>A clip that is not there is blamed on the line of code that asked for it.</summary>
    internal AudioClip Get(string name, string callerFile, int callerLine) =>
        Find(name)
        ?? throw new ContentException(
            Path.GetFileName(callerFile),
            callerLine,
            string.Join("; ", Mistakes.Prepend($"nothing is called '{name}'"))
        );

    private protected void Add(AudioLine heading, AudioClip clip, bool loops)
    {
        if (!_clips.TryAdd(clip.Name, clip))
            throw heading.Mistake($"the name '{clip.Name}' is taken");
        if (loops)
            _looping.Add(clip.Name);
    }

    /// <summary>A mistake costs only the block that it stands in.</summary>
    private protected void ReadEach(IEnumerable<List<AudioLine>> blocks, Action<List<AudioLine>> read)
    {
        foreach (var block in blocks)
        {
            try
            {
                read(block);
                block.ForEach(line => line.Finish());
            }
            catch (ContentException mistake)
            {
                _mistakes.Add(mistake);
            }
        }
    }
}
