namespace Tithe.Game;

/// <summary>A save statue, and where the reaper stands when the game resumes at it.</summary>
public sealed class Statue(int id, float spawnX, float spawnY, float spawnZ, bool unlocked)
{
    public int ID = id;
    public float SpawnPointX = spawnX;
    public float SpawnPointY = spawnY;
    public float SpawnPointZ = spawnZ;
    public bool Unlocked = unlocked;

    public Statue()
        : this(0, 0, 0, 0, false) { }

    public Statue(Statue other)
        : this(other.ID, other.SpawnPointX, other.SpawnPointY, other.SpawnPointZ, other.Unlocked) { }

    public Vec2 SpawnPoint => new(SpawnPointX, SpawnPointY);
}
