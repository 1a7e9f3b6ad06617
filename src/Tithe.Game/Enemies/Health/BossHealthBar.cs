namespace Tithe.Game;

/// <summary>The HUD's bar that all bosses share; it sits on <see cref="GameManager.BossBar"/>.</summary>
public sealed class BossHealthBar : HealthBar
{
    public required LocalizedText Name { get; init; }
    public required Image Fill { get; init; }

    public override float Share
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
