/*
 * Plays a 7.1-second attack on top of the shared chase and cooldown. Attack starts Rodar, which
 * shows the rising arm, the spinning flail and the lowering arm in turn. Its closing EndAttack
 * clears the attack flags and starts the cooldown.
 */
namespace Tithe.Game;

/// <summary>The flail knight: harmless to touch, it plants its feet and swings a ball and chain round itself.</summary>
public sealed class DeathKnight : Species
{
    public const string IdleState = "DeathKnightIdle";
    public const string WalkState = "DeathKnightWalk";
    public const string AttackState = "DeathKnightAttack";
    public const string DeadState = "DeathKnightDead";
    public const float ArmSeconds = 0.3f;
    public const float SpinSeconds = 6.5f;

    public required Animator Anim { get; init; }

    /// <summary>The arm with the rig, shown only during the spin.</summary>
    public required SceneObject FlailArm { get; init; }
    public required FlailMaster MasterF { get; init; }

    /// <summary>The arm on its way up.</summary>
    public required SceneObject FakeRotateArm { get; init; }
    public required SceneObject FakeRotateArmDown { get; init; }

    protected override void Chase()
    {
        base.Chase();
        Anim.Play(WalkState);
    }

    protected override void Face()
    {
        // Act calls this during attacks too, so the check holds the facing still while the flail
        // spins.
        if (!FlailArm.Active)
            base.Face();
    }

    protected override void Attack()
    {
        // Act comes here in every step of the attack; without this check each would start another
        // Rodar.
        if (Attacking)
            return;
        Attacking = true;
        Anim.Play(AttackState);
        StartRoutine(Rodar());
    }

    protected override void ShowIdle() => Anim.Play(IdleState);

    protected override void ShowDead()
    {
        // Fall has already stopped Rodar, so whichever arm it had out is hidden here.
        FlailArm.Active = FakeRotateArm.Active = FakeRotateArmDown.Active = false;
        Anim.Play(DeadState);
    }

    private IEnumerable<Wait> Rodar()
    {
        FakeRotateArm.Active = true;
        yield return Wait.Seconds(ArmSeconds);
        (FakeRotateArm.Active, FlailArm.Active) = (false, true);
        MasterF.Iniciate();
        yield return Wait.Seconds(SpinSeconds);
        (FlailArm.Active, FakeRotateArmDown.Active) = (false, true);
        yield return Wait.Seconds(ArmSeconds);
        FakeRotateArmDown.Active = false;
        // Confront plays no animation, so nothing there would replace the attack state during the
        // cooldown.
        ShowIdle();
        EndAttack();
    }
}
