namespace Tithe.Game;

/// <summary>A number or a short message that rises from where it was shown, fades and destroys itself.</summary>
public sealed class PopUp : Behaviour
{
    public const string Table = "PopUp";

    private const float RiseSpeed = 2;
    private const float FadeSpeed = 0.8f;

    /// <summary>What rounding can leave of the opacity once the time is up.</summary>
    private const float Faded = 1e-4f;

    public IShowsText Text => field ??= Get<IShowsText>();

    /// <summary>The entry being shown, if the content is one.</summary>
    public LocalizedString? Linha => SEvent.String;

    private LocalizedText SEvent => field ??= Get<LocalizedText>();

    /// <summary>Shows a rich text as it stands, or the entry of the pop-up table that has this key.</summary>
    public void Display(string content, bool localize)
    {
        SEvent.String = localize ? new LocalizedString(Table, content) : null;
        if (!localize)
            Text.Text = content;
    }

    /// <summary>Starts over, fully opaque, from a new place.</summary>
    public void Restart(Vec2 position)
    {
        Position = position;
        Text.Color = Text.Color.WithAlpha(1);
    }

    protected override void OnFrame()
    {
        Position += Vec2.Up * (RiseSpeed * Time.Delta);
        Text.Color = Text.Color.WithAlpha(Text.Color.A - FadeSpeed * Time.Delta);
        if (Text.Color.A <= Faded)
            Object.Destroy();
    }
}
