namespace Tithe.Game;

/// <summary>The state of a door's lock. Doors with the same ID share it.</summary>
[Serializable]
public sealed class LockedDoor : ISaveRecord
{
    public int ID;
    public bool Unlocked;

    public LockedDoor Copy() => new() { ID = ID, Unlocked = Unlocked };

    void ISaveRecord.Visit(IFieldVisitor visitor)
    {
        visitor.Field(ref ID);
        visitor.Field(ref Unlocked);
    }
}
