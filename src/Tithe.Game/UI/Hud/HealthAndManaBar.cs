/*
 * Late in each frame it clamps the global life and mana in place, then draws each as a bar and a
 * text.
 */
namespace Tithe.Game;

/// <summary>Shows life and mana, and keeps both within their bounds.</summary>
public sealed class HealthAndManaBar : Behaviour
{
    public required Image Vida { get; init; }
    public required Image Mana { get; init; }
    public required Label Vidatxt { get; init; }
    public required Label ManaTxt { get; init; }

    protected override void OnLateFrame()
    {
        Show(ref GlobalVar.Vida, GlobalVar.TotalMaxLife, Vida, Vidatxt);
        Show(ref GlobalVar.Mana, GlobalVar.TotalMaxMana, Mana, ManaTxt);
    }

    private static void Show(ref float amount, int most, Image bar, Label text)
    {
        amount = Math.Clamp(amount, 0, most);
        var whole = (int)amount;
        // The bar uses the truncated number, as the text does: 49.8 of 80 fills 49/80. A total of
        // 0 divides by 1.
        bar.FillAmount = (float)whole / Math.Max(1, most);
        text.Show($"{whole}/{most}");
    }
}
