namespace Tithe.Content;

/// <summary>What the characters of a map place. A room's legend may start from one that its area shares.</summary>
public sealed class Legend : Dictionary<char, Placeable>
{
    public Legend() { }

    public Legend(Legend shared)
        : base(shared) { }
}
