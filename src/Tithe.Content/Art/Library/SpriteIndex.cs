/*
 * Fills Definitions in three passes: the paintings, the blocks of the files, and the copies of
 * families, which Add only puts aside. ReadHeader turns a header into a definition, and Read goes
 * on adding rows to the list that this definition already holds. The first definition of a name
 * stays. In the first two passes Noting turns a ContentException into an entry in Mistakes, so
 * that one bad block does not stop the rest.
 */
namespace Tithe.Content;

/// <summary>Finds the blocks of the sprite files by name. A block with a bad header is noted and left out.</summary>
internal sealed class SpriteIndex
{
    private readonly List<FamilyCopy> _copies = [];

    public SpriteIndex(IEnumerable<DataFile> files, IEnumerable<Painting> paintings)
    {
        foreach (var (name, paint, file, line) in paintings)
            Noting(() => Add(new SpriteDefinition(name, new(file, line, "")) { Paint = paint, Outline = '.' }));
        foreach (var file in files)
            Read(file);
        // Copies wait until the files are read, so a copy may stand before its family.
        while (_copies.Count > 0)
            Copy(_copies[0]);
    }

    public OrderedDictionary<string, SpriteDefinition> Definitions { get; } = [];
    public List<ContentException> Mistakes { get; } = [];

    private void Read(DataFile file)
    {
        // These hold until the next such line in the same file; a bare "defaults" clears them.
        string[] defaults = [];
        // Replaced at each '@' before the header is read, so rows under a bad header go to a list
        // that is dropped, not to the block before.
        List<SourceLine>? body = null;
        foreach (var line in SourceLine.Of(file))
        {
            if (line.Text is "defaults" || line.Text.StartsWith("defaults ", StringComparison.Ordinal))
                defaults = line.Words[1..];
            else if (line.Text[0] == '@')
                Noting(() => Add(ReadHeader(line, defaults, body = [])));
            else if (body is null)
                Mistakes.Add(line.Mistake("a sprite begins with a line such as '@name'"));
            else
                body.Add(line);
        }
    }

    private static SpriteDefinition ReadHeader(SourceLine line, string[] defaults, List<SourceLine> body)
    {
        var recipeStart = line.Text.IndexOf(" = ", StringComparison.Ordinal);
        if (recipeStart >= 0)
        {
            body.Add(line with { Text = line.Text[(recipeStart + 1)..] });
            line = line with { Text = line.Text[..recipeStart] };
        }

        var words = line.Words[1..];
        var given = words.Select(word => word.Split('=')[0]).ToList();
        var wanted = given.Contains("like")
            ? words
            : words.Concat(defaults.Where(word => !given.Contains(word.Split('=')[0])));
        var blank = new SpriteDefinition(line.Words[0][1..], line) { Body = body };
        return line.Blame(() => wanted.Aggregate(blank, (definition, word) => definition.With(word)));
    }

    private void Add(SpriteDefinition definition)
    {
        var name = definition.Name;
        if (
            name == ""
            || !name.All(c => char.IsAsciiLetter(c) || c is '.' or '_' || definition.IsPart && char.IsAsciiDigit(c))
        )
            throw definition.Header.Mistake(
                $"'{name}' should be letters, dots and underscores; digits are kept for frame numbers"
            );
        if (definition.Like is not null)
            _copies.Add(new FamilyCopy(definition));
        else if (!Definitions.TryAdd(name, definition) && Definitions[name].Header is var first)
            throw definition.Header.Mistake($"'{name}' is already defined at {first.File}:{first.Number}");
    }

    private void Copy(FamilyCopy copy)
    {
        // Taken out first, so that two blocks which copy each other end in a mistake and not in
        // endless recursion.
        _copies.Remove(copy);
        var family = copy.Block.Like!;
        // Copies that may add members to this family go first: for the family "elite.arm", both
        // "elite" and "elite.arm.left" count.
        while (
            _copies.Find(other =>
                FamilyCopy.IsOf(family, other.Block.Name) || FamilyCopy.IsOf(other.Block.Name, family)
            )
                is { } needed
        )
            Copy(needed);

        var members = Definitions.Values.Where(member => FamilyCopy.IsOf(family, member.Name)).ToList();
        if (members.Count == 0)
            Mistakes.Add(copy.Block.Header.Mistake($"there is no family '{family}'"));
        if (copy.Block.Body.Count > 0)
            Mistakes.Add(
                copy.Block.Body[0].Mistake("a copy of a family has no rows; give its own parts blocks of their own")
            );
        foreach (var inherited in members.Select(copy.Inherit))
            Definitions.TryAdd(inherited.Name, inherited);
    }

    private void Noting(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException mistake)
        {
            Mistakes.Add(mistake);
        }
    }
}
