namespace Tithe.Game;

/// <summary>What the cutscenes before the two halves of the last fight do alike.</summary>
public abstract class FinaleSequence : ScriptedSequence
{
    public required VirtualCamera VCamCut { get; init; }
    public required VirtualCamera VCamCut2 { get; init; }
    public required AudioClip Bell { get; init; }
    public required AudioClip BossTheme { get; init; }

    protected virtual float ThemeFadeAfterSkip => 2;

    protected static void JoinCombat(SceneObject boss)
    {
        if (!GameManager.gm.InCombat.Contains(boss))
            GameManager.gm.InCombat.Add(boss);
    }

    /// <summary>Shows a dialogue, and blanks the box afterwards; the box itself stays for the next one.</summary>
    protected static IEnumerable<Wait> Speak(Dialogue dialogue)
    {
        yield return Wait.For(Say(dialogue));
        Stage.Clean();
    }

    /// <summary>Makes one of the two cameras live, or neither.</summary>
    protected void CutTo(VirtualCamera? camera)
    {
        VCamCut.Priority = camera == VCamCut ? Live : Released;
        VCamCut2.Priority = camera == VCamCut2 ? Live : Released;
    }

    /// <summary>Rings in a boss by its entry in the table of names, and starts its music. The name stays up.</summary>
    protected IEnumerable<Wait> Announce(string title)
    {
        var banner = GameManager.gm.BossName;
        banner.Get<LocalizedText>().Show(ArenaCutscene.NamesTable, title);
        banner.Active = true;
        AudSo.PlayEffect(Bell);
        yield return Wait.Seconds(3);
        SoundManager.sm.PlaySong(BossTheme, 0.5f, 2);
    }

    protected override void Conclude()
    {
        CutTo(null);
        AudSo.Stop();
        // Watched, the name rung in by the bell stays up as the fight begins; a skip takes it away with the rest.
        if (Skipped)
            GameManager.gm.BossName.Active = false;
        SoundManager.sm.PlaySong(BossTheme, 0.5f, ThemeFadeAfterSkip);
    }
}
