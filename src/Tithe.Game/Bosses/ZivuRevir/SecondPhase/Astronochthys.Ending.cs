namespace Tithe.Game;

// The five souls that it loses one by one, and its death.
public sealed partial class Astronochthys
{
    private const int SoulReward = 50000;

    private readonly Queue<float> _thresholds = [];

    public required Template<SpriteRenderer> AstroSoul { get; init; }

    /// <summary>The five great souls that burn in its halo, in the order in which they leave.</summary>
    public required IReadOnlyList<SpriteRenderer> Souls { get; init; }
    public required AudioClip FlashWhite2 { get; init; }
    public required AudioClip HeartBeat { get; init; }
    public required AudioClip FinalGlow { get; init; }
    public required VirtualCamera EndBossCamera { get; init; }

    /// <summary>What is shown round the floor while the fight lasts.</summary>
    public required SceneObject Arena { get; init; }

    /// <summary>The parent of what the arms leave in the arena: the emitter, crystals and scythes.</summary>
    public required SceneObject Reusable { get; init; }

    /// <summary>Inactive until the fight is won.</summary>
    public required SceneObject EndCutscene { get; init; }

    public void Kill()
    {
        Dead = true;
        var reaper = Reaper.Get<BaseReaper>();
        // Poison can finish it off under the game-over screen, and that is no victory.
        if (reaper.Dead)
            return;
        reaper.Invencible = reaper.Spared = true;
        // A last blow that passes a sixth of its health still lets that soul go.
        while (ReturnSoul()) { }
        animator.Play(ScreamClip);
        Time.Scale = 0.5f;
        CutsceneManager.Instance.SetScreenToWhiteUnscaled();
        AudSo.PlayEffect(FinalGlow);
        SoundManager.sm.StopSong(1);
        StartRoutine(EndFight());
    }

    private static void Reward()
    {
        Trophies.Award(SkinIds.Death, GPGSIds.achievement_thanatos);
        GameManager.gm.AddProgression(ProgressKeys.ZivuRevirKilled);
        GlobalVar.Souls += SoulReward;
    }

    private void GenerateThresholdList()
    {
        _thresholds.Clear();
        for (var left = Souls.Count; left > 0; left--)
            _thresholds.Enqueue(BE.GetMaxHP() / (Souls.Count + 1) * left);
    }

    /// <summary>Lets the next soul go once its health has fallen below that soul's share.</summary>
    private bool ReturnSoul()
    {
        if (!_thresholds.TryPeek(out var next) || BE.HP >= next)
            return false;
        StartRoutine(FlySoul(Souls[^_thresholds.Count]));
        _thresholds.Dequeue();
        Log.Debug("Called");
        return true;
    }

    private IEnumerable<Wait> FlySoul(SpriteRenderer held)
    {
        var start = Position + (0, 3);
        var soul = AstroSoul.Clone(start, parent: Reusable);
        (soul.Sprite, held.Object.Active) = (held.Sprite, false);
        CutsceneManager.Instance.FlashScreen(0.2f, som: false);
        AudSo.PlayEffect(FlashWhite2);
        var side = Dice.Value() < 0.5f ? 1 : -1;
        for (var t = 0f; t <= 1; t += 1.5f * Time.Delta)
        {
            var end = Reaper.Position;
            var bend = (start + end) / 2 + Position.DirectionTo(end).Perpendicular * (3 * side);
            soul.Position = Vec2.Lerp(Vec2.Lerp(start, bend, t), Vec2.Lerp(bend, end, t), t);
            yield return Wait.NextFrame;
        }
        AudSo.PlayEffect(HeartBeat);
        Reaper.Get<BaseReaper>().BlinkWhite();
        soul.Object.Destroy();
    }

    private IEnumerable<Wait> EndFight()
    {
        yield return Wait.Seconds(2);
        CutsceneManager.Instance.CutscenePlaying = null;
        CutsceneManager.Instance.EnableBlackBar(true);
        (EndBossCamera.Priority, BossCam.Priority) = (11, 8);
        yield return Wait.Seconds(3);
        GameManager.gm.InCombat.Remove(Object);
        DebrisMaster.Active = Arena.Active = Reusable.Active = false;
        if (!GlobalVar.StarSave)
            Reward();
        EndCutscene.Active = true;
        Object.Active = false;
    }
}
