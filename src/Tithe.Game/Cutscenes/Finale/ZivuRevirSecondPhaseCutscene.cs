/*
 * Plays the scene between the two halves of the last fight, starting as soon as its object is
 * created. SetStage places both figures before it calls Play, and only from then on can the scene
 * be skipped. Script then runs through the devouring, the heartbeats and the change of arena.
 * Collapse and SwitchArenas hold the results that must last, so both the script and Conclude call
 * them, and HandOver starts the second boss.
 */
namespace Tithe.Game;

/// <summary>Activated by Zivu Revir's defeat: she devours the dead, and the reaper is thrown before what that makes of her.</summary>
public sealed class ZivuRevirSecondPhaseCutscene : FinaleSequence
{
    private const int Blinks = 5;
    private const int Heartbeats = 4;

    public static Vec2 HerMark => (-232, 10);
    public static Vec2 ReaperMark => (-232, 6);
    public static Vec2 SecondArenaMark => (-232, 35);

    public required ZivuRevirBoss1 ZivuRevir { get; init; }
    public required ParticleEmitter SoulParticles { get; init; }
    public required Astronochthys SecondBoss { get; init; }
    public required VirtualCamera VCamCut3 { get; init; }
    public required Dialogue Dialogue1 { get; init; }
    public required Dialogue Dialogue2 { get; init; }
    public required AudioClip HeartBeat { get; init; }
    public required AudioClip SoulDevour { get; init; }

    public bool StartedBoss { get; private set; }

    private static SceneObject Reaper => GameManager.gm.Reaper;

    protected override void OnCreated()
    {
        // Puts the reaper into the group that the second boss's camera follows; if there is no
        // follow target or no group, nothing is added.
        SecondBoss.BossCam.Follow?.Find<TargetGroup>()?.AddMember(Reaper, radius: 4);
        GlobalVar.DisableInput = true;
        StartRoutine(SetStage());
    }

    protected override void Conclude()
    {
        // The base releases only its own two cameras, so the third is released here as the boss
        // camera takes over.
        base.Conclude();
        (VCamCut3.Priority, SecondBoss.BossCam.Priority) = (Released, Live);
        // A skip can land after TurnWhite and before the flash, and the white must not stay over
        // the fight.
        Stage.TurnClear();
        Collapse();
        SwitchArenas();
    }

    protected override void HandOver()
    {
        (StartedBoss, SecondBoss.BE.Enabled, GlobalVar.DisableInput) = (true, true, false);
        Reaper.Get<BaseReaper>().Spared = false;
        SecondBoss.StartBoss();
        JoinCombat(SecondBoss.Object);
    }

    private IEnumerable<Wait> SetStage()
    {
        yield return Wait.Seconds(1);
        CutTo(VCamCut);
        (ZivuRevir.Position, Reaper.Position) = (HerMark, ReaperMark);
        yield return Wait.Seconds(1);
        Stage.DisableBlackScreen();
        Play(Script());
    }

    private IEnumerable<Wait> Script()
    {
        yield return Wait.For(Speak(Dialogue1));
        CutTo(VCamCut2);
        yield return Wait.Seconds(1);
        yield return Wait.For(Devour());
        yield return Wait.Seconds(3);
        for (var beat = 0; beat < Heartbeats; beat++)
        {
            SoundManager.sm.PlaySFX(HeartBeat, GlobalVar.SFX, Position);
            ShakeCam.Instance.ShakeCamera(1, 0.5f, VCamCut2);
            yield return Wait.Seconds(1);
        }
        Stage.TurnWhite();
        yield return Wait.Seconds(1);
        // CutTo knows nothing of the third camera, so both others are released and this one is
        // raised by hand. It happens a second into the white, which hides the cut and the change
        // of arena.
        CutTo(null);
        VCamCut3.Priority = Live;
        SwitchArenas();
        yield return Wait.Seconds(2);
        Stage.FlashScreen(2, som: false);
        yield return Wait.Seconds(3);
        yield return Wait.For(Announce("AstronochthysFull"));
        yield return Wait.For(Speak(Dialogue2));
    }

    private IEnumerable<Wait> Devour()
    {
        SoulParticles.Object.Active = true;
        ZivuRevir.ChangeAnimation(LadyStates.Absorbing);
        ShakeCam.Instance.ShakeCamera(2, 3, VCamCut2);
        AudSo.PlayEffect(SoulDevour);
        for (var blink = 0; blink < Blinks; blink++)
        {
            // Even blinks are flat and odd ones plain. The fifth, number 4, ends flat, so Collapse
            // has to restore the plain material.
            ZivuRevir.Parts.sr.Material = blink % 2 == 0 ? Material.Flat : Material.Plain;
            yield return Wait.Seconds(0.5f);
        }
        Collapse();
    }

    private void Collapse()
    {
        SoulParticles.Stop();
        ZivuRevir.Parts.sr.Material = Material.Plain;
        ZivuRevir.ChangeAnimation(LadyStates.Defeated);
    }

    /// <summary>
    /// Runs a second time from Conclude after a watched script; input is still disabled then, so
    /// the reaper is put back on the same mark.
    /// </summary>
    private void SwitchArenas() =>
        (Reaper.Position, SecondBoss.Arena.Active, SecondBoss.Object.Active) = (SecondArenaMark, true, true);
}
