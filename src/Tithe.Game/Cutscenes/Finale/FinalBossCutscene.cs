/*
 * Stages the meeting before the first half of the last fight, begun when the player touches this
 * object's collider. The touch shuts the arena and hands Script to the base class, which calls
 * Conclude and then HandOver whether the script is watched or skipped. Script shows the orb,
 * brings out the souls, swaps the figure for the boss and closes the orb's halves. Conclude sets
 * that same end state from any point in the script, and HandOver starts the fight.
 */
namespace Tithe.Game;

/// <summary>An unseen wall in the last arena. Behind it Zivu Revir swallows the five souls and joins the two worlds.</summary>
public sealed class FinalBossCutscene : FinaleSequence
{
    private const float OrbitRadius = 1.5f;
    /// <summary>
    /// Degrees per second, so the ring of souls takes eight seconds for a full turn.
    /// </summary>
    private const float OrbitSpeed = -45;
    /// <summary>
    /// Shared by the closing of the halves, the camera shake and the blinking of the mask, which
    /// keeps the three in step.
    /// </summary>
    private const float JoinSeconds = 5.5f;

    /// <summary>Its children are the five souls, and its parent is Zivu Revir as she was in the castle.</summary>
    public required SceneObject Pivot { get; init; }
    public required SpriteRenderer WhiteConvergence { get; init; }
    public required SceneObject DarkCharge { get; init; }

    /// <summary>The glare that blinks while the orb's halves meet.</summary>
    public required SceneObject Mask { get; init; }
    public required SceneObject Barriers { get; init; }
    public required ZivuRevirBoss1 Boss { get; init; }

    public required Dialogue Dialogue1 { get; init; }
    public required Dialogue Dialogue2 { get; init; }
    public required Dialogue Dialogue3 { get; init; }
    public required Dialogue Dialogue4 { get; init; }
    public required Dialogue Dialogue5 { get; init; }

    public required AudioClip ConvAppear { get; init; }
    public required AudioClip Appear { get; init; }
    public required AudioClip Absorb { get; init; }
    public required AudioClip Transformation { get; init; }
    public required AudioClip EarthQuake { get; init; }
    public required AudioClip Flash { get; init; }
    public required AudioClip ZivuRevirTheme { get; init; }

    public bool StartedBoss { get; private set; }

    protected override float ThemeFadeAfterSkip => 3;

    private Convergency Convergence => Boss.Convergencia;
    private SceneObject Figure => Pivot.Parent!;

    protected override void OnCreated()
    {
        // Spreads the souls evenly on a circle around the pivot: five of them stand at 0, 72, 144,
        // 216 and 288 degrees.
        for (var i = 0; i < Pivot.Children.Count; i++)
            Pivot.Children[i].LocalPosition = Vec2.FromAngle(360f * i / Pivot.Children.Count) * OrbitRadius;
    }

    protected override void OnFrame()
    {
        Pivot.Rotate(OrbitSpeed * Time.Delta);
        // Turning each soul back by the pivot's own angle keeps it upright while the ring carries
        // it round.
        for (var i = 0; i < Pivot.Children.Count; i++)
            Pivot.Children[i].LocalAngle = -Pivot.LocalAngle;
    }

    protected override void OnCollisionEnter(Collider other)
    {
        var entry = Get<BoxCollider>();
        // The collider is disabled below on first contact, so a later touch cannot start the
        // script again.
        if (other.Tag != Tags.Player || !entry.Enabled)
            return;
        SoundManager.sm.StopSong(1);
        (entry.Enabled, Barriers.Active, GlobalVar.DisableInput) = (false, true, true);
        JoinCombat(Boss.Object);
        Play(Script());
    }

    protected override void Conclude()
    {
        base.Conclude();
        (WhiteConvergence.Object.Active, Mask.Active, Convergence.Object.Active) = (false, false, true);
        // Zero is where the tween in JoinWorlds ends, so a skip before or during it still leaves
        // the halves joined.
        Convergence.PartHalves(0);
        Transform();
        Boss.ChangeAnimation(LadyStates.Idle);
    }

    /// <summary>
    /// Input comes back here and not in Conclude, so after a skip the player cannot act during the
    /// second in which the picture returns.
    /// </summary>
    protected override void HandOver()
    {
        (StartedBoss, Boss.BE.Enabled, GlobalVar.DisableInput) = (true, true, false);
        Boss.StartBoss();
    }

    private IEnumerable<Wait> Script()
    {
        CutTo(VCamCut);
        yield return Wait.Seconds(1);
        yield return Wait.For(Speak(Dialogue1));
        yield return Wait.For(ShowOrb());
        yield return Wait.For(Speak(Dialogue2));
        yield return Wait.For(ShowSouls());
        yield return Wait.For(Speak(Dialogue3));
        yield return Wait.For(SwallowSouls());
        yield return Wait.For(Announce("ZivuRevirFull"));
        yield return Wait.For(Speak(Dialogue4));
        yield return Wait.For(JoinWorlds());
        yield return Wait.For(Speak(Dialogue5));
    }

    private IEnumerable<Wait> ShowOrb()
    {
        CutTo(VCamCut2);
        SoundManager.sm.PlaySong(ZivuRevirTheme, 0.3f, 1);
        yield return Wait.Seconds(1);
        WhiteConvergence.Object.Active = true;
        AudSo.PlayEffect(ConvAppear);
        yield return Wait.For(Tweens.Over(0.5f, t => WhiteConvergence.Alpha = t));
        // The orb is switched on at the peak of the white, so it comes into view as the white
        // fades rather than popping up.
        Convergence.Object.Active = true;
        yield return Wait.For(Tweens.Over(0.25f, t => WhiteConvergence.Alpha = 1 - t));
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> ShowSouls()
    {
        CutTo(VCamCut);
        yield return Wait.Seconds(1);
        Pivot.Active = true;
        AudSo.PlayEffect(Appear);
        var souls = Pivot.FindAllInChildren<SpriteRenderer>();
        yield return Wait.For(Tweens.Over(1, t => souls.ForEach(soul => soul.Alpha = t)));
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> SwallowSouls()
    {
        var look = Figure.Get<SpriteRenderer>();
        // A soul takes 0.8 seconds: 0.5 to glide to the centre and 0.3 with the figure drawn flat.
        // Five souls therefore take about four seconds.
        foreach (var soul in Pivot.Children)
        {
            yield return Wait.For(soul.GlideTo(Pivot.Position, seconds: 0.5f));
            (look.Material, soul.Active) = (Material.Flat, false);
            ShakeCam.Instance.ShakeCamera(4, 0.3f, VCamCut);
            AudSo.PlayEffect(Absorb);
            yield return Wait.Seconds(0.3f);
            // Without this reset the figure would stay flat, and the next soul's flash would not
            // show.
            look.Material = Material.Plain;
        }
        SoundManager.sm.StopSong(2);
        DarkCharge.Active = true;
        AudSo.PlayEffect(Transformation);
        yield return Wait.Seconds(2);
        Stage.FlashScreen(2, som: true);
        // Follows the flash without a wait, so the figure gives way to the boss under its cover.
        Transform();
        yield return Wait.Seconds(3);
    }

    /// <summary>
    /// Only sets fixed states, so Conclude can repeat it after a watched script. The pivot hangs
    /// under the figure, so souls left over by a skip go with it.
    /// </summary>
    private void Transform() => (DarkCharge.Active, Figure.Active, Boss.Object.Active) = (false, false, true);

    private IEnumerable<Wait> JoinWorlds()
    {
        CutTo(VCamCut2);
        yield return Wait.Seconds(1);
        Boss.ChangeAnimation(LadyStates.Conjuring);
        ShakeCam.Instance.ShakeCamera(4, JoinSeconds, VCamCut2);
        AudSo.PlayEffect(EarthQuake);
        // Read once before the tween, as the start from which each step works out its distance; at
        // t = 0.5 the halves are half as far apart.
        var apart = Convergence.Astral.LocalPosition.X;
        yield return Wait.For(
            Tweens.Over(
                JoinSeconds,
                t =>
                {
                    Convergence.PartHalves(apart * (1 - t));
                    // On during the second half of each second: t = 0.5 gives 2.75 seconds,
                    // remainder 0.75, so it shows. At t = 1 the remainder is exactly 0.5, so it is
                    // off.
                    Mask.Active = t * JoinSeconds % 1 > 0.5f;
                }
            )
        );
        Mask.Active = false;
        Stage.FlashScreen(1, som: false);
        AudSo.PlayEffect(Flash);
        Boss.ChangeAnimation(LadyStates.Idle);
        yield return Wait.Seconds(1);
    }
}
