/*
 * Fill draws or composes a definition once and keeps the result by name; Finished adds the finish
 * of each copied family and then the outline. While composing, FrameRecipe calls back into
 * Resolve, which calls Fill for the named sprite, so a sprite's ingredients are made on the way.
 * The dictionaries and the set are changed without a lock here, so callers must take turns, as
 * SpriteLibrary does under its own lock.
 */
namespace Tithe.Content;

/// <summary>Makes the frames of definitions. Sprites are composed from each other's fill and outlined last.</summary>
internal sealed class SpriteComposer(IReadOnlyDictionary<string, SpriteDefinition> definitions)
{
    private readonly Dictionary<string, PixelCanvas[]> _fills = [];
    private readonly HashSet<string> _underWay = [];
    private readonly Dictionary<string, HashSet<string>> _madeOf = [];

    /// <summary>The sprites whose fill went into a sprite, once it has been made.</summary>
    public IReadOnlySet<string> MadeOf(string name) => _madeOf.GetValueOrDefault(name) ?? [];

    public PixelCanvas[] Finished(SpriteDefinition definition)
    {
        var frames = definition.Header.Blame(() => Fill(definition));
        if (definition.IsPart)
            return frames;
        // A copy's block has no lineage itself, so names and patches in its finish are taken as
        // typed.
        foreach (var copy in definition.Lineage)
            frames = copy.Block.Header.Blame(() => Apply(copy.Finish, frames, copy.Block));
        var outline = definition.Outline ?? '0';
        return outline == '.' ? frames : Array.ConvertAll(frames, frame => frame.Outlined(outline));
    }

    /// <summary>The frames that "name" or "name:2" means inside a definition; in a copied family, the copy's own.</summary>
    public PixelCanvas[] Resolve(string reference, SpriteDefinition inside)
    {
        var pieces = reference.Split(':', 2);
        var name = pieces[0];
        var tables = new List<ColorTable>();
        foreach (var copy in inside.Lineage)
        {
            if (copy.Rename(name) is { } renamed)
                name = renamed;
            else
                tables.Add(copy.Colors);
        }

        var frames = Fill(
            definitions.GetValueOrDefault(name) ?? throw new FormatException($"there is no sprite '{name}'")
        );
        (_madeOf.TryGetValue(inside.Name, out var parts) ? parts : _madeOf[inside.Name] = []).Add(name);
        if (pieces is [_, var number])
            frames = Pick(frames, SourceLine.Numbers(number, 1));
        return Array.ConvertAll(frames, frame => tables.Aggregate(frame, (result, table) => result.Mapped(table)));
    }

    private PixelCanvas[] Fill(SpriteDefinition definition)
    {
        if (_fills.TryGetValue(definition.Name, out var known))
            return known;
        // A sprite met again before its own Make is done would recurse without end.
        if (!_underWay.Add(definition.Name))
            throw new FormatException($"'{definition.Name}' is made from itself");
        try
        {
            return _fills[definition.Name] = definition.Header.Blame(() => Make(definition));
        }
        finally
        {
            // Needed after a failure too, or the next request would be taken for a loop.
            _underWay.Remove(definition.Name);
        }
    }

    private PixelCanvas[] Make(SpriteDefinition definition)
    {
        var recipes = definition.Body.FindAll(line => line.Text[0] == '=');
        if (recipes.Count > 0 && recipes.Count < definition.Body.Count)
            throw new FormatException("a block has either rows or '=' lines; type the rows as a part");

        var frames = recipes.Count > 0 ? Compose(recipes, definition) : Draw(definition);
        // Order comes after the steps but before the fill is kept, so "name:2" counts the
        // reordered frames.
        return definition.Order is { } order ? Pick(frames, order) : frames;
    }

    private PixelCanvas[] Compose(List<SourceLine> recipes, SpriteDefinition definition)
    {
        var recipe = new FrameRecipe(this, definition);
        var frames = recipes.SelectMany(line => line.Blame(() => recipe.Frames(line.Text[1..])));
        // The layers come from Resolve in the copy's colours already, so nothing is recoloured as
        // a whole here.
        return Apply(definition.Steps, Aligned([.. frames]), definition);
    }

    private PixelCanvas[] Draw(SpriteDefinition definition)
    {
        // Without the lineage, steps see names and colours as typed, and the whole picture is
        // recoloured once at the end. With it, a patch would be recoloured twice.
        var original = definition with { Lineage = [] };
        var frames = definition.Paint?.Invoke().ToArray() ?? TypedRows.Read(definition);
        return Array.ConvertAll(Apply(definition.Steps, frames, original), definition.Recoloured);
    }

    private PixelCanvas[] Apply(IEnumerable<string> steps, PixelCanvas[] frames, SpriteDefinition inside)
    {
        var recipe = new FrameRecipe(this, inside);
        return Aligned([.. frames.Select((frame, number) => recipe.Apply(steps, frame, number))]);
    }

    private static PixelCanvas[] Pick(PixelCanvas[] frames, int[] numbers) =>
        Array.ConvertAll(
            numbers,
            number =>
                frames.ElementAtOrDefault(number)
                ?? throw new FormatException($"there is no frame {number}; they run from 0 to {frames.Length - 1}")
        );

    /// <summary>Gives all the frames one size and one pivot, so that they also hold still in an image on a canvas.</summary>
    private static PixelCanvas[] Aligned(PixelCanvas[] frames)
    {
        if (frames.Length < 2)
            return frames;
        // Each side of the pivot gets the most room that any frame needs. A 4x6 frame with pivot
        // 2,6 and a 6x5 frame with pivot 1,5 give left 2, top 6, right 5 and bottom 0: both become
        // 7x6, the second cropped from -1,-1.
        var (left, top) = (frames.Max(f => f.Pivot.X), frames.Max(f => f.Pivot.Y));
        var (right, bottom) = (frames.Max(f => f.Width - f.Pivot.X), frames.Max(f => f.Height - f.Pivot.Y));
        return Array.ConvertAll(frames, f => f.Cropped(f.Pivot.X - left, f.Pivot.Y - top, left + right, top + bottom));
    }
}
