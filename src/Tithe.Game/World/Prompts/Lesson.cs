namespace Tithe.Game;

/// <summary>Something that a new player should be told while a condition holds, in the words for each device.</summary>
public sealed record Lesson(string Keyboard, string Gamepad, string Touch, Func<bool> IsDue)
{
    /// <summary>Names no button.</summary>
    public static Lesson Way(string key, Func<bool> isDue) => new(key, key, key, isDue);

    /// <summary>Its entries are the key followed by "Keyboard", "Gamepad" and "Touch".</summary>
    public static Lesson Button(string key, Func<bool> isDue) =>
        new(key + "Keyboard", key + "Gamepad", key + "Touch", isDue);
}
