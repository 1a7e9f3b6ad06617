namespace Tithe.Content;

/// <summary>Every skill.</summary>
public static class SkillCatalogue
{
    public static IReadOnlyList<Skill> All { get; } = [];
}
