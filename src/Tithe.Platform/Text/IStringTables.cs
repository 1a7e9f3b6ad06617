namespace Tithe.Platform;

/// <summary>The game's texts in every locale.</summary>
public interface IStringTables
{
    string? Find(Locale locale, string table, string key);
}
