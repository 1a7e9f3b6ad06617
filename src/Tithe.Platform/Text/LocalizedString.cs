using SmartFormat;
using SmartFormat.Core.Formatting;
using SmartFormat.Core.Parsing;
using SmartFormat.Core.Settings;
using SmartFormat.Extensions;

namespace Tithe.Platform;

/// <summary>An entry of a string table, with values for the variables such as "{Amount}" that it names.</summary>
public sealed class LocalizedString(string table, string key)
{
    private static readonly Lazy<SmartFormatter> Formatter = new(() =>
        new SmartFormatter(new SmartSettings())
            .AddExtensions(new DictionarySource(), new DefaultSource())
            .AddExtensions(new ConditionalFormatter(), new ChooseFormatter(), new DefaultFormatter())
    );

    private readonly Dictionary<string, object> _variables = [];

    /// <summary>A variable has a new value.</summary>
    public event Action? Changed;

    public string Table { get; } = table;
    public string Key { get; } = key;

    /// <summary>The text in the selected locale. A variable without a value is logged and left as it is written.</summary>
    public string Text => Resolve(reportUnset: true, out _);

    public LocalizedString Set(string variable, string value) => Store(variable, value);

    public LocalizedString Set(string variable, int value) => Store(variable, value);

    public LocalizedString Set(string variable, float value) => Store(variable, value);

    /// <summary>What is wrong with the braces of an entry, or null; and the variables that it names.</summary>
    public static string? Inspect(string entry, out string[] variables)
    {
        variables = [];
        try
        {
            using var format = Formatter.Value.Parser.ParseFormat(entry);
            variables =
            [
                .. format
                    .Items.OfType<Placeholder>()
                    .SelectMany(p => p.GetSelectors())
                    .Select(s => s.RawText)
                    .Distinct()
                    .Order(StringComparer.Ordinal),
            ];
            return null;
        }
        catch (ParsingErrors errors)
        {
            return errors.MessageShort;
        }
    }

    public override string ToString() => $"{Table}/{Key}";

    internal string Resolve(bool reportUnset, out bool isComplete)
    {
        var entry = Localization.Current.Entry(Table, Key);
        isComplete = true;
        if (!entry.Contains('{'))
            return entry;
        try
        {
            return Formatter.Value.Format(Localization.Current.SelectedLocale.Numbers, entry, _variables);
        }
        catch (Exception failure) when (failure is FormattingException or ParsingErrors)
        {
            if (reportUnset)
                Log.Exception(failure, this);
            isComplete = false;
            return entry;
        }
    }

    private LocalizedString Store<T>(string variable, T value)
        where T : IEquatable<T>
    {
        if (_variables.GetValueOrDefault(variable) is T old && old.Equals(value))
            return this;
        _variables[variable] = value;
        Changed?.Invoke();
        return this;
    }
}
