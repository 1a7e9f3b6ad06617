namespace Tithe.Game;

/// <summary>Watches a mini-boss: shuts its room when it engages, and records and rewards its death.</summary>
public abstract class MiniBossRoom(string key, int skin, string achievement, float normalMusicVolume) : Behaviour
{
    private bool _isLocked;

    public required MiniBossRoomParts Room { get; init; }

    /// <summary>The costume that its first defeat gives.</summary>
    public int Skin => skin;

    /// <summary>The record that its death adds.</summary>
    public string ProgressionString => key;

    protected bool IsBeaten { get; private set; }

    protected virtual bool IsEngaged => GameManager.gm.InCombat.Contains(Room.Boss.Object);

    /// <summary>Whether the doors may open, once it is beaten.</summary>
    protected virtual bool MayLeave => true;

    protected override void OnStarted()
    {
        IsBeaten = GameManager.gm.HasProgression(key);
        if (IsBeaten)
            Room.Boss.Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (IsBeaten)
            return;
        if (!Room.Boss.Exists() || Room.Boss.HP <= 0)
        {
            IsBeaten = true;
            GameManager.gm.AddProgression(key);
            Trophies.Award(skin, achievement);
            SoundManager.sm.PlaySong(Room.NormalClip, normalMusicVolume, 1);
        }
        else if (!_isLocked && IsEngaged)
        {
            Lock(true);
            SoundManager.sm.PlaySong(Room.MiniBoss, 0.5f, 1);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_isLocked && IsBeaten && MayLeave)
            Lock(false);
    }

    private void Lock(bool locked)
    {
        _isLocked = locked;
        foreach (var door in Room.Doors)
            door.SetMiniBossLock(locked);
    }
}
