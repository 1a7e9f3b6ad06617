namespace Tithe.Game;

/// <summary>A door that opens on contact, unless a key or a fight locks it. Its trigger is on its own object.</summary>
public sealed partial class Door : Usable, ITalkInterface, IKeyedByPosition, ILeaver
{
    public const int NoKey = -1;

    public required LockedDoor Lock { get; init; }

    /// <summary>Locked until its key, a switch or the story opens it for good.</summary>
    public bool Locked { get; set; }
    public int KeyID { get; init; } = NoKey;

    /// <summary>What it says to a reaper without the key.</summary>
    public Dialogue? Dialogue { get; init; }

    /// <summary>Held shut by a fight.</summary>
    public bool MiniBossLock { get; set; }

    /// <summary>Added to the place and the size of its marker on the map.</summary>
    public Vec2 FixPosition { get; init; }
    public Vec2 FixScale { get; init; }

    public bool GetMiniBossLock() => MiniBossLock;

    public bool IsLocked() => Locked;

    public void Falar()
    {
        if (!Locked || !Database.HasKey(KeyID))
        {
            GlobalVar.CurrentLines = Dialogue;
            Hands?.OpenDialogue();
            return;
        }
        Database.RemoveKeyByID(KeyID);
        Locked = false;
        Withdraw();
        OpenDoor();
        SaveUnlockedDoor();
    }

    /// <summary>Unlocks it without a key. It opens at once only for a reaper that stands at it.</summary>
    public void SwitchDoor()
    {
        Locked = false;
        if (IsOffered)
            OpenDoor();
        else if (!IsOpen)
            ChangeLockedSprite();
        Withdraw();
        SaveUnlockedDoor();
    }

    public void SwitchLeaver() => SwitchDoor();

    /// <summary>Nothing to restore: an unlocked door is saved by itself.</summary>
    public void LoadLeaver() { }

    /// <summary>Locking shuts it at once; once released, it opens when the reaper next comes to it.</summary>
    public void SetMiniBossLock(bool locked, Sprite? lockedDoor = null)
    {
        MiniBossLock = locked;
        if (locked)
            SetOpen(false);
        if (!IsOpen)
            Leaf.Sprite = lockedDoor ?? CloseSprite;
    }

    protected override void OnCreated()
    {
        if (GameManager.gm.LockedDoors.Find(saved => saved.ID == Lock.ID) is { Unlocked: true })
        {
            Locked = false;
            SetOpen(false);
        }
        MakeSticker();
    }

    protected override void OnEnabled()
    {
        if (IsOpen)
            SetOpen(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Meets(other))
            return;
        Player = other.Object;
        if (Locked)
            Offer();
        else if (!MiniBossLock)
            OpenDoor();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Locked && Meets(other))
            PromptOutsideCombat();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Meets(other))
            return;
        if (Locked)
            Withdraw();
        else if (!MiniBossLock && IsOpen)
            CloseDoor();
    }

    private void SaveUnlockedDoor()
    {
        var game = GameManager.gm;
        Lock.Unlocked = true;
        // Some doors are switched again at every load, and their records would pile up in the save.
        game.LockedDoors =
        [
            .. game.LockedDoors.Where(saved => saved.ID != Lock.ID).Append(Lock).OrderBy(saved => saved.ID),
        ];
        MakeSticker();
    }

    private void MakeSticker()
    {
        var (at, size) = DoubleDoor is null ? (Position, new Vec2(2, 1)) : (Position + Vec2.Down, new Vec2(1, 2));
        (at, size) = (at + FixPosition, size + FixScale);
        GameManager.gm.CreateSticker(
            PositionKey.Of(Position),
            Locked ? Sticker.LockedDoorIcon : Sticker.OpenDoorIcon,
            new SVector3(at.X, at.Y, 0),
            new SVector3(size.X, size.Y, 1),
            Locked ? "StickerLockedDoor" : "StickerOpenDoor",
            Object.Scene!.Name
        );
    }
}
