namespace Tithe.Content;

/// <summary>One block of a sprite file, or one painting, before any of its pixels are made.</summary>
internal sealed record SpriteDefinition(string Name, SourceLine Header)
{
    public List<SourceLine> Body { get; init; } = [];
    public Func<IEnumerable<PixelCanvas>>? Paint { get; init; }

    /// <summary>The header's words that change the picture, in order.</summary>
    public string[] Steps { get; init; } = [];

    /// <summary>The clear pixel for none; null where the block does not say, which gives ink.</summary>
    public char? Outline { get; init; }
    public int Border { get; init; }
    public int[]? Order { get; init; }

    /// <summary>Only there to be composed into other sprites.</summary>
    public bool IsPart { get; init; }

    /// <summary>The family that this block copies under its own name.</summary>
    public string? Like { get; init; }

    /// <summary>The copies through which this definition came by its name, oldest first.</summary>
    public FamilyCopy[] Lineage { get; init; } = [];

    /// <summary>Takes in one word of a header.</summary>
    public SpriteDefinition With(string word) =>
        word.Split('=') switch
        {
            ["part"] => this with { IsPart = true },
            ["like", var family] => this with { Like = family },
            ["outline", "none"] => this with { Outline = '.' },
            ["outline", var color] => this with { Outline = SpriteSteps.Letter(color) },
            ["border", var width] => this with { Border = SourceLine.Numbers(width, 1)[0] },
            ["order", var frames] => this with { Order = SourceLine.Numbers(frames, frames.Count(',') + 1) },
            _ => this with { Steps = [.. Steps, word] },
        };

    /// <summary>A picture of the family that was first typed, in the colours of this copy of it.</summary>
    public PixelCanvas Recoloured(PixelCanvas picture) =>
        Lineage.Aggregate(picture, (result, copy) => result.Mapped(copy.Colors));
}
