namespace Tithe.Content;

/// <summary>Builds sprites from their files and paintings as they are asked for, and keeps them. Any thread may ask.</summary>
public sealed class SpriteLibrary
{
    private readonly Lock _lock = new();
    private readonly SpriteIndex _index;
    private readonly SpriteComposer _composer;
    private readonly Atlas _atlas = new();
    private readonly Dictionary<string, PixelCanvas[]> _canvases = [];
    private readonly Dictionary<string, Sprite[]> _sprites = [];

    public SpriteLibrary(IEnumerable<DataFile> files, IEnumerable<Painting> paintings)
    {
        _index = new SpriteIndex(files, paintings);
        _composer = new SpriteComposer(_index.Definitions);
    }

    /// <summary>Every sprite but the parts, in the order of the files.</summary>
    public IEnumerable<string> Names => _index.Definitions.Values.Where(d => !d.IsPart).Select(d => d.Name);

    /// <summary>The mistakes that are known before anything is built.</summary>
    public IEnumerable<string> HeaderMistakes => _index.Mistakes.Select(mistake => mistake.Message);

    public bool Has(string name) => _index.Definitions.ContainsKey(name);

    /// <summary>Every sprite and part.</summary>
    public IEnumerable<string> AllNames => _index.Definitions.Keys;

    /// <summary>The copied family that a sprite came with, if it is a member of one.</summary>
    public string? CopiedFamilyOf(string name) =>
        _index.Definitions.GetValueOrDefault(name) is { Lineage: [.., var copy] } ? copy.Block.Name : null;

    /// <summary>
    /// What a sprite is made of: the sprites it is composed from, and for a member of a copied family, the member whose
    /// rows it copies. Known once the sprite has been built.
    /// </summary>
    public List<string> MadeOf(string name)
    {
        lock (_lock)
        {
            var parts = _composer.MadeOf(name).ToList();
            if (_index.Definitions.GetValueOrDefault(name) is { Lineage: [.., var copy] })
                parts.Add(copy.Block.Like + name[copy.Block.Name.Length..]);
            return parts;
        }
    }

    /// <summary>An empty pixel, which stands in for a sprite that is not there while the content is checked.</summary>
    public Sprite Blank
    {
        get
        {
            lock (_lock)
                return field ??= _atlas.Add("", new PixelCanvas(1, 1));
        }
    }

    /// <summary>A lone frame has the sprite's name; several are called "name_0", "name_1" and so on.</summary>
    public Sprite[] Frames(string name)
    {
        lock (_lock)
            return _sprites.TryGetValue(name, out var frames) ? frames : _sprites[name] = Pack(DefinitionOf(name));
    }

    public PixelCanvas[] Canvases(string name)
    {
        lock (_lock)
            return _canvases.TryGetValue(name, out var frames)
                ? frames
                : _canvases[name] = _composer.Finished(DefinitionOf(name));
    }

    /// <summary>Builds everything, and gives a line for each mistake.</summary>
    public List<string> FindMistakes()
    {
        var mistakes = HeaderMistakes.ToList();
        foreach (var name in _index.Definitions.Keys)
        {
            try
            {
                Canvases(name);
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        }
        return [.. mistakes.Distinct()];
    }

    private SpriteDefinition DefinitionOf(string name) =>
        _index.Definitions.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no sprite '{name}'", _index.Mistakes.FirstOrDefault());

    private Sprite[] Pack(SpriteDefinition definition)
    {
        var (name, frames) = (definition.Name, Canvases(definition.Name));
        return
        [
            .. frames.Select(
                (frame, number) => _atlas.Add(frames.Length == 1 ? name : $"{name}_{number}", frame, definition.Border)
            ),
        ];
    }
}
