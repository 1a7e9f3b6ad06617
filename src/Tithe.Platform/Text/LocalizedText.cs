namespace Tithe.Platform;

/// <summary>
/// Writes a localized string into the text on its object: when it is set, and while enabled whenever the locale or
/// a variable changes.
/// </summary>
public sealed class LocalizedText : Behaviour
{
    private bool _awaitsVariables;
    private Action? _write;

    public LocalizedText() { }

    public LocalizedText(string table, string key) => String = new LocalizedString(table, key);

    public LocalizedString? String
    {
        get;
        set
        {
            if (IsLive)
            {
                field?.Changed -= Rewrite;
                value?.Changed += Rewrite;
            }
            field = value;
            if (Object is not null)
                Write();
        }
    }

    /// <summary>Shows an entry, and returns it so that its variables can be set.</summary>
    public LocalizedString Show(string table, string key) => String = new LocalizedString(table, key);

    protected override void OnEnabled()
    {
        Localization.Current.LocaleChanged += Rewrite;
        String?.Changed += Rewrite;
        Write();
    }

    protected override void OnDisabled()
    {
        Localization.Current.LocaleChanged -= Rewrite;
        String?.Changed -= Rewrite;
    }

    protected override void OnLateFrame()
    {
        // Owners set variables one by one, or only once they have started, so a lack counts at the end of the frame.
        if (_awaitsVariables && String is not null)
            Get<IShowsText>().Text = String.Text;
        _awaitsVariables = false;
    }

    /// <summary>One delegate for every subscription, so that coming and going allocates nothing.</summary>
    private Action Rewrite => _write ??= Write;

    private void Write()
    {
        if (String is null || Find<IShowsText>() is not { } target)
            return;
        var text = String.Resolve(reportUnset: false, out var isComplete);
        target.Text = isComplete ? text : "";
        _awaitsVariables = !isComplete;
    }
}
