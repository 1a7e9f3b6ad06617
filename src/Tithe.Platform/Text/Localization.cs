namespace Tithe.Platform;

/// <summary>The selected locale of an engine, and the texts in it.</summary>
public sealed class Localization
{
    // Every text on show listens, and comes and goes with its screen: a list takes them in and lets them go without
    // copying all the others, as a combined delegate would.
    private readonly List<Action> _localeListeners = [];

    public event Action? LocaleChanged
    {
        add
        {
            if (value is not null)
                _localeListeners.Add(value);
        }
        remove
        {
            if (value is not null && _localeListeners.LastIndexOf(value) is >= 0 and var last)
                _localeListeners.RemoveAt(last);
        }
    }

    public static Localization Current => Engine.Current.Localization;

    public Locale SelectedLocale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var listener in _localeListeners.ToArray())
                listener();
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
