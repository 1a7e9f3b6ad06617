/*
 * Holds the cyborg's three attacks, each a routine that Fight starts and waits for: a shot, a
 * flail spin and a lightning storm. The shot and the flail run on timers and use LockOn to track
 * the reaper. The storm is different: its routine only waits, and the strike comes from Trovejar,
 * which the animation's end calls through VicCallAnimFunc. Arms shown on the way are hidden again
 * by the routine itself, or by StopFighting if death cuts it short.
 */
namespace Tithe.Game;

public sealed partial class VictorCyber
{
    public const float SpinSeconds = 4.5f;

    private const int Columns = 16;
    private const int Rows = 11;
    /// <summary>
    /// A cell is struck when the roll is above this. Over the 16 x 11 grid of 176 cells that makes
    /// about 9 random strikes.
    /// </summary>
    private const float SparedShare = 0.95f;

    /// <summary>The gun, which turns about his middle.</summary>
    public required SceneObject Arm { get; init; }
    public required SceneObject PivotGun { get; init; }
    public required Template PulseBomb { get; init; }

    public required FlailMaster MasterF { get; init; }
    public required SceneObject FakeRotateArm { get; init; }
    public required SceneObject FakeRotateArmDown { get; init; }

    /// <summary>The middle of the lower left cell of the storm's grid.</summary>
    public required Vec2 CornerArena { get; init; }
    public required SceneObject LightningMaster { get; init; }
    public required Template<Lightning> Lightning { get; init; }

    public required AudioClip charge { get; init; }
    public required AudioClip CastSound { get; init; }
    public required AudioClip ArmUp { get; init; }
    public required AudioClip ArmDown { get; init; }
    public required AudioClip Thundup { get; init; }

    public SceneObject FlailArm => MasterF.Object.Parent!;

    /// <summary>Strikes every cell that the reaper touches, and one in twenty of the others.</summary>
    public void Trovejar()
    {
        // The animation's event can still arrive after his death, when a strike and a return to
        // Idle would spoil the defeat.
        if (Phase != BossPhase.Fighting)
            return;
        // Leaving the Lightning state is also what ends the loop in CallTheStorm.
        ChangeAnimation(VictorStates.Idle);
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            var cell = CornerArena + (column, row);
            // The cell's centre is tested with a small circle, so a reaper standing between cells
            // can draw more than one bolt.
            if (
                Physics.OverlapCircle(cell, 0.25f, LayerMask.Of(Layers.Player)) is not null
                || Dice.Value() > SparedShare
            )
                Lightning.Clone(cell, Euler.AboutZ(0), LightningMaster).IsEnemy(true);
        }
    }

    private IEnumerable<Wait> Atirar()
    {
        ChangeAnimation(VictorStates.Shot);
        Arm.Active = true;
        AudSo.PlayEffect(charge);
        yield return Wait.For(LockOn(0.5f));
        // Measured after the lock-on, so the shot goes where the reaper is now, not where he was
        // when the charge began. Rounded to whole degrees: 44.6 becomes 45.
        var degrees = MathF.Round((Reaper.Position - Position).Angle);
        EnemyShots.Launch(PulseBomb, PivotGun.Position, degrees, (int)Enemy.Difficulty);
        AudSo.PlayEffect(CastSound);
        yield return Wait.Seconds(1.5f);
        Arm.Active = false;
    }

    /// <summary>
    /// Swaps three arms in turn: a raised one for 0.3 seconds, the real flail for 4.5 and a lowered
    /// one for 0.3, about 5.1 seconds in all.
    /// </summary>
    private IEnumerable<Wait> Rodar()
    {
        ChangeAnimation(VictorStates.Flail);
        FakeRotateArm.Active = true;
        AudSo.PlayEffect(ArmUp);
        yield return Wait.For(LockOn(0.3f));
        (FakeRotateArm.Active, FlailArm.Active) = (false, true);
        // Called only after the flail's parent object has been made active.
        MasterF.Iniciate();
        yield return Wait.Seconds(SpinSeconds);
        (FlailArm.Active, FakeRotateArmDown.Active) = (false, true);
        AudSo.PlayEffect(ArmDown);
        yield return Wait.For(LockOn(0.3f));
        FakeRotateArmDown.Active = false;
    }

    /// <summary>Lasts until the end of the animation has called <see cref="Trovejar"/>.</summary>
    private IEnumerable<Wait> CallTheStorm()
    {
        ChangeAnimation(VictorStates.Lightning);
        AudSo.PlayEffect(Thundup);
        // There is no time limit: the state must be changed by Trovejar, or the fight stays in
        // this attack.
        while (ActiveState == VictorStates.Lightning)
        {
            Face(Reaper.Position.X - Position.X);
            yield return Wait.NextFrame;
        }
    }
}
