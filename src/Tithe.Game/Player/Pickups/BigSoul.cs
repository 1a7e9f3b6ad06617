namespace Tithe.Game;

/// <summary>The soul that a boss leaves. It scatters small souls; taking it records the kill and opens the arena.</summary>
public sealed class BigSoul : ReaperPickup
{
    private const int SoulsToSpawn = 10;

    /// <summary>The worth of each small soul, by the bosses defeated before.</summary>
    private static readonly int[] SoulQuantity = [250, 600, 1350, 2500, 3500, 5000];

    private string _progressID = "";
    private int _keyItemID;
    private SceneObject? _roomControler;

    public required Template<SmallSoul> SmallSoul { get; init; }

    /// <summary>Off until the scatter is over.</summary>
    public required Collider cc2d { get; init; }

    /// <summary>Shown when it is taken.</summary>
    public required Dialogue Texto { get; init; }

    public required AudioClip Colect { get; init; }

    public void SetBigSoul(string proID, int keyID, SceneObject? roomControl)
    {
        (_progressID, _keyItemID, _roomControler) = (proID, keyID, roomControl);
        StartRoutine(SpawnSouls(SoulQuantity[Math.Min(GameManager.gm.BossesDefeated, SoulQuantity.Length - 1)]));
    }

    protected override void OnStarted() => Get<AudioSource>().PlayEffect(Colect);

    protected override void Take(SceneObject reaper)
    {
        GlobalVar.CurrentLines = Texto;
        reaper.Get<Interact>().OpenDialogue();
        GameManager.gm.AddProgression(_progressID);
        GameManager.gm.CalculateDifficultyLevel();
        Database.AddKey(_keyItemID);
        if (_roomControler.Exists())
            _roomControler.Get<ICutsceneOpen>().Open();
        Object.Destroy();
    }

    private IEnumerable<Wait> SpawnSouls(int smallSoulValue)
    {
        for (var spawned = 0; spawned < SoulsToSpawn; spawned++)
        {
            SmallSoul.Clone(Position + Dice.InsideUnitCircle(), Object.Rotation).Souls = smallSoulValue;
            yield return Wait.Seconds(0.05f);
        }
        cc2d.Enabled = true;
    }
}
