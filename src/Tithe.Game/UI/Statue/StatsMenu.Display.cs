namespace Tithe.Game;

// What the level-up screen shows, and which of its buttons can be used.
public sealed partial class StatsMenu
{
    /// <summary>In the order of <see cref="AttributeSet"/>.</summary>
    public required AttributeRow[] Rows { get; init; }

    public required PreviewRow[] Board { get; init; }
    public required Label LvlTxt { get; init; }

    // Each of these three is shown and hidden with its parent.
    public required Label ProxTxt { get; init; }
    public required Label SoulsTxt { get; init; }
    public required Label RPTxt { get; init; }

    /// <summary>Tells the player what to do next.</summary>
    public required LocalizedText Advice { get; init; }

    public required Button Confirm { get; init; }
    public required Button Cancel { get; init; }
    public required Button Respec { get; init; }

    public required Color Better { get; init; }
    public required Color Worse { get; init; }

    private bool CanAddPoint => Respecing ? RespecPoints > 0 : Souls >= ProxNvl;

    private void Refresh()
    {
        var saved = AttributeSet.Saved;
        var floor = Respecing ? AttributeSet.Starting : saved;
        for (var i = 0; i < Rows.Length; i++)
        {
            Show(Rows[i].Value, Temp[i], gain: Temp[i] - floor[i]);
            Rows[i].Minus.Interactable = Temp[i] > floor[i];
            Rows[i].Plus.Interactable = CanAddPoint && Temp[i] < maxlvl;
        }
        foreach (var (effect, old, @new) in Board)
        {
            Show(old, effect.Of(saved), gain: 0, effect.Unit);
            Show(@new, effect.Of(Temp), effect.Gain(saved, Temp), effect.Unit);
        }

        Show(LvlTxt, TempLvl, gain: ProxNvlAcum);
        Show(ProxTxt, ProxNvl, gain: CanAddPoint ? 0 : -1);
        Show(SoulsTxt, Souls, gain: 0);
        Show(RPTxt, RespecPoints, gain: RespecPoints);
        ProxTxt.Object.Parent!.Active = SoulsTxt.Object.Parent!.Active = !Respecing;
        RPTxt.Object.Parent!.Active = Respecing;

        Confirm.Interactable = Respecing ? RespecPoints == 0 : ProxNvlAcum > 0;
        Respec.Interactable = !Respecing && ProxNvlAcum == 0 && RB.count > 0;
        // A respec is left only by confirming it, or by closing the whole statue menu.
        Cancel.Interactable = !Respecing;
        Advice.Show("UI", AdviceKey()).Set("Missing", ProxNvl - Souls);
    }

    private string AdviceKey() =>
        Confirm.Interactable ? "AdviceConfirm"
        : Respecing ? "AdviceRespec"
        : CanAddPoint ? "AdviceSpend"
        : "AdviceGather";

    private void Show(Label label, int number, int gain, string unit = "")
    {
        label.Show($"{number}{unit}");
        label.Color =
            gain > 0 ? Better
            : gain < 0 ? Worse
            : Color.White;
    }
}
