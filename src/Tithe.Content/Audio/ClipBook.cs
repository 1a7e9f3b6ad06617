namespace Tithe.Content;

/// <summary>The clips read from some data files, and the mistakes that kept others out.</summary>
public abstract class ClipBook
{
    private readonly SortedDictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _looping = [];
    private readonly List<ContentException> _mistakes = [];
    private readonly Dictionary<string, HashSet<string>> _builtFrom = [];
    private readonly HashSet<string> _asked = [];

    public IEnumerable<AudioClip> Clips => _clips.Values;
    public IEnumerable<string> Mistakes => _mistakes.Select(mistake => mistake.Message);

    public AudioClip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>The effects that a clip is made of: the one a variant varies, the drums of a piece.</summary>
    public IReadOnlySet<string> BuiltFrom(string name) => _builtFrom.GetValueOrDefault(name) ?? [];

    private protected void MadeOf(string name, IEnumerable<string> parts) =>
        (_builtFrom.TryGetValue(name, out var known) ? known : _builtFrom[name] = []).UnionWith(parts);

    public bool Loops(AudioClip clip) => _looping.Contains(clip.Name);

    /// <summary>Every name that the game has asked for so far.</summary>
    public IReadOnlyCollection<string> Asked
    {
        get
        {
            lock (_asked)
                return [.. _asked];
        }
    }

    /// <summary>A clip that is not there is blamed on the line of code that asked for it.</summary>
    internal AudioClip Get(string name, string callerFile, int callerLine)
    {
        lock (_asked)
            _asked.Add(name);
        return Find(name)
            ?? throw new ContentException(
                Path.GetFileName(callerFile),
                callerLine,
                string.Join("; ", Mistakes.Prepend($"nothing is called '{name}'"))
            );
    }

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
