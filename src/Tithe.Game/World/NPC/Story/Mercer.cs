namespace Tithe.Game;

/// <summary>The village's shop, which stocks more after the guardian and after the cyborg. It does not talk by itself.</summary>
public sealed class Mercer : Behaviour
{
    /// <summary>Three wares, inactive until they are unlocked.</summary>
    public required SceneObject[] HiddenItens { get; init; }

    protected override void OnStarted() =>
        HiddenStock.Reveal(HiddenItens, ProgressKeys.BoreasKilled, ProgressKeys.VictorKilled);
}
