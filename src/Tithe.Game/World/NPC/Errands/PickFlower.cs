namespace Tithe.Game;

/// <summary>The one princess flower, which the owl shrine wants.</summary>
public sealed class PickFlower : QuestGiver
{
    public const int Flower = 46;

    private const string Picked = "PrincessFlower";

    public required SpriteRenderer sr { get; init; }
    public required Collider c2d { get; init; }
    public required Sprite Dirt { get; init; }

    /// <summary>The material of the bare earth, without the flower's shine.</summary>
    public required Material SD { get; init; }

    public override int DialogueCount => 0;

    public override void Falar()
    {
        Database.AddKey(Flower);
        Begin(Picked);
        ShowPicked();
    }

    protected override void OnStarted()
    {
        if (GameManager.gm.HasProgression(Picked))
            ShowPicked();
    }

    private void ShowPicked() => (sr.Sprite, sr.Material, c2d.Enabled) = (Dirt, SD, false);
}
