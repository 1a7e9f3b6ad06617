/*
 * Holds a statue's unlocked flag and spawn point as plain fields, which Visit passes by ref in the
 * order in which they are stored.
 */
namespace Tithe.Game;

/// <summary>A save statue, and where the reaper stands when the game resumes at it.</summary>
[Serializable]
public sealed class Statue(int id, float spawnX, float spawnY, float spawnZ, bool unlocked) : ISaveRecord
{
    public int ID = id;
    public float SpawnPointX = spawnX;
    public float SpawnPointY = spawnY;
    public float SpawnPointZ = spawnZ;
    public bool Unlocked = unlocked;

    /// <summary>
    /// The readers need it: they create an empty record first, then fill it through Visit.
    /// </summary>
    public Statue()
        : this(0, 0, 0, 0, false) { }

    public Statue(Statue other)
        : this(other.ID, other.SpawnPointX, other.SpawnPointY, other.SpawnPointZ, other.Unlocked) { }

    /// <summary>
    /// Leaves out SpawnPointZ, which is still saved and copied.
    /// </summary>
    public Vec2 SpawnPoint => new(SpawnPointX, SpawnPointY);

    void ISaveRecord.Visit(IFieldVisitor visitor)
    {
        visitor.Field(ref ID);
        visitor.Field(ref SpawnPointX);
        visitor.Field(ref SpawnPointY);
        visitor.Field(ref SpawnPointZ);
        visitor.Field(ref Unlocked);
    }
}
