namespace Tithe.Game;

/// <summary>
/// The town's trader. Over the counter he says 0, then 2 after the pope and 4 after the serpent; from the back room he
/// says 1, or 3 once its scythe has been taken.
/// </summary>
public sealed class TheShopkeeper : Talker
{
    private const int BleedingScythe = 6;

    /// <summary>The back room is above this point and the shop below.</summary>
    public required SceneObject pivot { get; init; }

    /// <summary>Three wares, inactive until they are unlocked.</summary>
    public required SceneObject[] HiddenItens { get; init; }

    public SceneObject? Reaper { get; private set; }

    public override int DialogueCount => 5;

    private static int ShopTalk =>
        GameManager.gm.HasProgression(ProgressKeys.SnakeKilled) ? 4
        : GameManager.gm.HasProgression(ProgressKeys.PopeKilled) ? 2
        : 0;

    public override void Falar()
    {
        if (Reaper?.Position.Y < pivot.Position.Y)
            Dnpc.SetDialogue(ShopTalk);
        else if (Reaper?.Position.Y > pivot.Position.Y)
            Dnpc.SetDialogue(Database.HasWeapon(BleedingScythe) ? 3 : 1);
    }

    protected override void OnStarted() =>
        HiddenStock.Reveal(HiddenItens, ProgressKeys.PopeKilled, ProgressKeys.SnakeKilled);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Reaper = other.Object;
    }
}
