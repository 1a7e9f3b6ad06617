namespace Tithe.Content;

/// <summary>A block such as "@elite like=knight": every "knight.*" again as "elite.*", recoloured and finished anew.</summary>
internal sealed class FamilyCopy(SpriteDefinition block)
{
    public SpriteDefinition Block { get; } = block;

    public ColorTable Colors { get; } =
        block.Header.Blame(() =>
            block
                .Steps.Select(SpriteSteps.TableOf)
                .OfType<ColorTable>()
                .Aggregate(ColorTable.FromPairs(""), (all, next) => all.Then(next))
        );

    /// <summary>What is done to each whole frame, as against the colours, which reach every inherited part.</summary>
    public IEnumerable<string> Finish => Block.Steps.Where(step => SpriteSteps.TableOf(step) is null);

    public static bool IsOf(string family, string name) =>
        name == family || name.StartsWith(family + ".", StringComparison.Ordinal);

    /// <summary>The copy's name for a member of the original family; null for any other name.</summary>
    public string? Rename(string name) => IsOf(Block.Like!, name) ? Block.Name + name[Block.Like!.Length..] : null;

    public SpriteDefinition Inherit(SpriteDefinition member) =>
        member with
        {
            Name = Rename(member.Name)!,
            Outline = Block.Outline ?? (member.Outline is { } color ? (char)Colors[(byte)color] : null),
            Lineage = [.. member.Lineage, this],
        };
}
