namespace Tithe.Game;

/// <summary>A potion that gives back a share of life, of mana or of both.</summary>
public sealed class RestoringPotion : PotionEffect
{
    public required Restore Type { get; init; }

    /// <summary>The share of the maximum: 0.5 is half.</summary>
    public required float Porcentagem { get; init; }

    public required Template<PopUp> PopUp { get; init; }

    protected override void TakeEffect() => Restoring.Give(Type, Porcentagem, PopUp, Position);
}
