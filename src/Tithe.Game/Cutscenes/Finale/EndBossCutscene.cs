/*
 * Stages the ending as soon as its object is created: SetStage places both figures, then Script
 * runs the dialogue, the change of skin, the swing of the scythe and the reaping in silhouette.
 * Conclude puts the stage into its final state from wherever the script stopped, so what Script
 * changes for the later scenes must be settled there too. HandOver then starts the final tour
 * after the overture. Script and Conclude share Foice, which the one creates and the other
 * destroys.
 */
namespace Tithe.Game;

/// <summary>Activated by the death of Astronochthys: the reaper takes Zivu Revir's office, and she is its first tithe.</summary>
public sealed class EndBossCutscene : ScriptedSequence
{
    /// <summary>Just above the white backdrop.</summary>
    public const int SilhouetteOrder = 9;

    private const float Raised = -45;
    private const float DrawnBack = -225;
    private const float OvertureSeconds = 6;

    public static Vec2 HerMark => (-230, 8.5);
    public static Vec2 ReaperMark => (-234, 8);
    public static Vec2 BeyondHer => (-228, 8);

    public required ZivuRevirBoss1 ZivuRevir { get; init; }
    public required SceneObject Convergency { get; init; }
    public required SceneObject AstralMask { get; init; }
    public required SceneObject Lights { get; init; }
    public required SceneObject WhiteBackground { get; init; }
    public required SceneObject DeathParticles { get; init; }
    public required Template<SpriteRenderer> FakeFoice { get; init; }
    public required Template DustUp { get; init; }
    public required Template BloodNeck { get; init; }
    public required Template AllBlackZivuRevir { get; init; }
    public required Sprite LadyBlack { get; init; }
    public required Sprite FoiceBlack { get; init; }
    public required AudioClip ChangeSFX { get; init; }
    public required AudioClip CutSFX { get; init; }
    public required AudioClip BleedSFX { get; init; }
    public required AudioClip Theme { get; init; }
    public required VirtualCamera EndCam { get; init; }
    public required Dialogue Dialogue1 { get; init; }

    /// <summary>The scythe of her office, once the reaper holds it.</summary>
    public SpriteRenderer? Foice { get; private set; }

    protected override bool StaysDarkUntilHandOver => true;

    private static SceneObject Reaper => GameManager.gm.Reaper;
    private static SpriteRenderer ReaperSprite => Reaper.Get<SpriteRenderer>();
    private static AimDirection Aim => Reaper.Get<PlayerControl>().AimDir;

    protected override void OnCreated()
    {
        SetStage();
        Play(Script());
    }

    protected override void Conclude()
    {
        // The player never has the reaper again.
        Stage.EnableBlackBar(true);
        Stage.SetScreenToBlack();
        (ReaperSprite.FlashAmount, ReaperSprite.SortingOrder) = (0, DrawOrder.Standing);
        // Worn again because Script may have stopped before the change, or have left the
        // silhouette on.
        Wear(SkinIds.Death);
        // Still null if the script ended before the scythe was made.
        Foice?.Object.Destroy();
        ZivuRevir.Object.Active = Lights.Active = WhiteBackground.Active = DeathParticles.Active = false;
        SoundManager.sm.PlaySong(Theme, GlobalVar.BGM * 0.5f, 1);
        EndCam.Priority = 0;
    }

    protected override void HandOver() => StartRoutine(BeginTour());

    private static void Wear(int skin)
    {
        // ChangeSkin is given no argument, so the id has to be stored before the call.
        GlobalVar.EquipedSkinID = skin;
        Reaper.Get<PlayerControl>().ChangeSkin();
    }

    private static IEnumerable<Wait> OverTwoSeconds(Action<float> show)
    {
        for (var share = 0f; share < 1; )
        {
            // Half the frame time makes the share reach 1 in two seconds, and the cap makes the
            // last value shown exactly 1. With frames of 0.5 seconds it shows 0.25, 0.5, 0.75 and
            // 1; 0 is not shown.
            share = MathF.Min(1, share + 0.5f * Time.Delta);
            show(share);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The scythe's turn as a blend of its two rotations, made whole again: slow as it leaves and as it arrives,
    /// quick through the middle, and half way round at half time.
    /// </summary>
    private static float Swung(float share)
    {
        // Half the turn is (-225 + 45) / 2 = -90 degrees, so the sine is -1 and the cosine about
        // 0. A share of 0.25 gives -45 + 2 * -18.4, about -82, where an even turn would be at -90;
        // 0.5 gives -135 and 1 gives -225.
        var half = (DrawnBack - Raised) / 2 * Maths.DegToRad;
        return Raised + 2 * MathF.Atan2(share * MathF.Sin(half), 1 - share + share * MathF.Cos(half)) * Maths.RadToDeg;
    }

    /// <summary>
    /// Her behaviour is disabled while her object stays active, so she can be seen without acting
    /// as a boss.
    /// </summary>
    private void SetStage()
    {
        (Convergency.Active, AstralMask.Active) = (false, true);
        (ZivuRevir.Enabled, ZivuRevir.Object.Active, ZivuRevir.Position) = (false, true, HerMark);
        ZivuRevir.ForceField.Active = false;
        ZivuRevir.ChangeAnimation(LadyStates.Defeated);
        (ZivuRevir.Parts.sr.FlipX, ZivuRevir.GFX.LocalScale) = (true, (1, 1));
        Aim.Enabled = Aim.Arrow.Object.Active = ReaperSprite.FlipX = false;
        if (Database.instance.EquipedWeapon is { } weapon && weapon.Exists())
            weapon.Active = false;
        Reaper.Position = ReaperMark;
        Stage.UnfadeWhiteScreen();
    }

    private IEnumerable<Wait> Script()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(Say(Dialogue1));
        Stage.Clean();

        Lights.Active = true;
        AudSo.PlayEffect(ChangeSFX);
        // The reaper is whitened to the full before the screen flashes; the skin and the scythe
        // are then changed right after the flash begins.
        yield return Wait.For(OverTwoSeconds(share => ReaperSprite.FlashAmount = share));
        yield return Wait.Seconds(0.5f);
        Stage.FlashScreen(2, som: true);
        (ReaperSprite.FlashAmount, Lights.Active) = (0, false);
        Wear(SkinIds.Death);
        // Being a child of the reaper, the scythe moves along when Reap places him beyond her. The
        // field keeps it within reach of Conclude.
        var scythe = Foice = FakeFoice.CloneUnder(Reaper);
        (scythe.Object.LocalPosition, scythe.Object.Angle) = ((0, -0.2), Raised);
        yield return Wait.Seconds(2.5f);

        yield return Wait.For(OverTwoSeconds(share => scythe.Object.Angle = Swung(share)));
        Aim.Object.Active = false;
        yield return Wait.Seconds(1);
        yield return Wait.For(Reap(scythe));
        Stage.SetScreenToBlack();
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> Reap(SpriteRenderer scythe)
    {
        var lady = ZivuRevir.Parts.sr;
        AudSo.PlayEffect(CutSFX);
        // Cloned before the reaper is moved, so the dust rises where he started. This and the
        // later effects hang under the white backdrop, and vanish with it when Conclude turns it
        // off.
        DustUp.Clone(Reaper.Position, parent: WhiteBackground);
        WhiteBackground.Active = true;
        // Her animator is stopped before the black sprite is set, since a running one could put
        // its own frame back.
        ZivuRevir.animator.Enabled = scythe.Object.Get<TwoSpritesChange>().Enabled = false;
        (lady.Sprite, scythe.Sprite) = (LadyBlack, FoiceBlack);
        // The cut has no frames in between: he jumps from -234 to -228, past her at -230, while
        // the scythe snaps from -225 back to -45 degrees.
        lady.SortingOrder = scythe.SortingOrder = ReaperSprite.SortingOrder = SilhouetteOrder;
        (Reaper.Position, scythe.Object.Angle) = (BeyondHer, Raised);
        Wear(SkinIds.Silhouette);
        yield return Wait.Seconds(2);

        AudSo.PlayEffect(BleedSFX);
        BloodNeck.Clone(ZivuRevir.Position, Euler.AboutZ(45), WhiteBackground);
        yield return Wait.Seconds(1);
        // Her own object gives way to a black copy at the same position, which is still read from
        // her after she is hidden.
        ZivuRevir.Object.Active = false;
        AllBlackZivuRevir.Clone(ZivuRevir.Position, parent: WhiteBackground);
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> BeginTour()
    {
        // After a skip the theme has been playing for a second already.
        yield return Wait.Seconds(Skipped ? OvertureSeconds - 1 : OvertureSeconds);
        Stage.StartFinalCutscene();
    }
}
