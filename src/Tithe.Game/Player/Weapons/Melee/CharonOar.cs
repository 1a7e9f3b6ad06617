namespace Tithe.Game;

/// <summary>A hit effect that may call up a second attack where the reaper stands.</summary>
public sealed class CharonOar : Component
{
    public required Template Projetil { get; init; }

    protected override void OnCreated()
    {
        if (LuckyHit.Roll(25))
            Projetil.Clone(GameManager.gm.Reaper.Position, Object.Rotation);
    }
}
