namespace Tithe.Game;

/// <summary>The text of the credits, in sections that a blank line parts.</summary>
public sealed class CreditsScriptable(IReadOnlyList<LocalizedString> sections)
{
    public string Text => string.Join("\n\n", sections.Select(section => section.Text));
}
