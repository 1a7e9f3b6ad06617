namespace Tithe.Game;

/// <summary>Shows each frame that an animation plays as the frame of the same number from another sheet.</summary>
public sealed class EnemieReskin : Behaviour
{
    public required SpriteRenderer SR { get; init; }
    public required IReadOnlyList<Sprite> NewSprites { get; init; }

    protected override void OnLateFrame()
    {
        if (SR.Sprite is { } shown)
            SR.Sprite = NewSprites[FirstNumberIn(shown.Name)];
    }

    private static int FirstNumberIn(ReadOnlySpan<char> name)
    {
        var number = 0;
        for (var i = name.IndexOfAnyInRange('0', '9'); i >= 0 && i < name.Length && char.IsAsciiDigit(name[i]); i++)
            number = number * 10 + (name[i] - '0');
        return number;
    }
}
