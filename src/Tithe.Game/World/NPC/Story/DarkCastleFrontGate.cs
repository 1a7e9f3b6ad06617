namespace Tithe.Game;

/// <summary>The portcullis, which lifts for the bearer of the warrant. Its picture is on its parent.</summary>
public sealed class DarkCastleFrontGate : Behaviour
{
    public required Sprite Open { get; init; }
    public required Collider closed { get; init; }
    public required Collider open1 { get; init; }
    public required Collider open2 { get; init; }

    /// <summary>Opens it for good, and takes away its dialogue and its prompt, the first child.</summary>
    public void Unlock()
    {
        if (!closed.Enabled)
            return;
        Object.Parent!.Get<SpriteRenderer>().Sprite = Open;
        closed.Enabled = false;
        open1.Enabled = open2.Enabled = true;
        Get<DialogueNPC>().Remove();
        Get<SimpleDialogue>().Remove();
        Object.Children[0].Destroy();
    }

    protected override void OnStarted()
    {
        if (Database.HasKey(KeyItemIds.CastlePass))
            Unlock();
    }
}
