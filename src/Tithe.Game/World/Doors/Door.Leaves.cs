namespace Tithe.Game;

// How a door looks, sounds and stands in the way.
public sealed partial class Door
{
    private const int OpenLeafOrder = DrawOrder.Standing + 1;
    private const int ClosedLeafOrder = DrawOrder.Standing;

    public required Sprite OpenSprite { get; init; }
    public required Sprite CloseSprite { get; init; }

    /// <summary>Its look under an arena's lock, to be handed to <see cref="SetMiniBossLock"/>.</summary>
    public Sprite? BarredSprite { get; init; }

    /// <summary>The nearer leaf of a door that is seen from the side.</summary>
    public DoorLeaf? DoubleDoor { get; init; }
    public Collider[] OpenCollider { get; init; } = [];
    public required Collider[] CloseCollider { get; init; }
    public required AudioClip AbrirSFX { get; init; }
    public required AudioClip FecharSFX { get; init; }

    public bool IsOpen => !CloseCollider[0].Enabled;

    private SpriteRenderer Leaf => field ??= Object.FindInParents<SpriteRenderer>()!;

    public void OpenDoor()
    {
        Get<AudioSource>().PlayEffect(AbrirSFX, 0.5f);
        SetOpen(true);
    }

    public void CloseDoor()
    {
        Get<AudioSource>().PlayEffect(FecharSFX, 0.5f);
        SetOpen(false);
    }

    /// <summary>Takes the lock off its picture.</summary>
    public void ChangeLockedSprite() => Leaf.Sprite = CloseSprite;

    private void SetOpen(bool open)
    {
        Leaf.Sprite = open ? OpenSprite : CloseSprite;
        if (DoubleDoor is { } second)
            (second.Renderer.Sprite, second.Renderer.SortingOrder) = open
                ? (second.Open, OpenLeafOrder)
                : (second.Close, ClosedLeafOrder);
        foreach (var collider in OpenCollider)
            collider.Enabled = open;
        foreach (var collider in CloseCollider)
            collider.Enabled = !open;
    }
}
