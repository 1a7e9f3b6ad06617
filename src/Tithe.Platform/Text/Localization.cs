namespace Tithe.Platform;

/// <summary>The selected locale of an engine, and the texts in it.</summary>
public sealed class Localization
{
    public event Action? LocaleChanged;

    public static Localization Current => Engine.Current.Localization;

    public Locale SelectedLocale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LocaleChanged?.Invoke();
        }
    } = Locale.English;

    public bool Has(string table, string key) =>
        Engine.Current.Options.Texts?.Find(SelectedLocale, table, key) is not null;

    /// <summary>An entry as it is written, variables and all. A missing one is logged and shows as its own name.</summary>
    public string Entry(string table, string key)
    {
        if (Engine.Current.Options.Texts?.Find(SelectedLocale, table, key) is { } text)
            return text;
        Log.Exception(new KeyNotFoundException($"Table '{table}' has no entry '{key}'"), SelectedLocale.Name);
        return $"{table}/{key}";
    }
}
