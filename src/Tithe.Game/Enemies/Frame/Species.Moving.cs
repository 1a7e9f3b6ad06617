using static Tithe.Game.EnemyBehaviour;

namespace Tithe.Game;

// Moving: chasing the reaper or going home, and turning the way it goes.
public abstract partial class Species
{
    /// <summary>The sideways speed from which it turns the way it walks.</summary>
    protected virtual float TurningSpeed => 0.1f;

    protected virtual void Decide()
    {
        if (Ataque)
            Attack();
        else if (EB.IsSighted())
            Move();
        else
            GoToSpawn();
    }

    protected virtual void Move()
    {
        if (EB.State == EnemyStates.Following)
            Chase();
        else if (EB.State == EnemyStates.Attacking)
            Confront();
    }

    protected virtual void Chase() => AI.WalkTo(Reaper.Position);

    /// <summary>The reaper is in reach.</summary>
    protected virtual void Confront()
    {
        Halt();
        Ataque = Cooldown <= 0;
    }

    protected virtual void GoToSpawn()
    {
        if (EB.EnemyFromSpawn > 1)
        {
            AI.WalkTo(EB.StartPoint);
            return;
        }
        // Also if a stun has stopped it already: the length of an old path would keep it from ever seeing again.
        AI.Target = Vec2.Zero;
        if (AI.move)
            Halt();
    }

    protected virtual void Face()
    {
        if (AI.move)
            FlipByVelocity();
        else
            FlipByPosition();
    }

    protected void FlipByVelocity()
    {
        if (MathF.Abs(Parts.rb.Velocity.X) >= TurningSpeed)
            Look(Parts.rb.Velocity.X);
    }

    protected void FlipByPosition() => Look(Reaper.Position.X - Position.X);

    /// <summary>Stops following the path, and stops the body.</summary>
    protected void Halt() => AI.StartMoving(false, true);

    private void Look(float side)
    {
        if (side != 0)
            Parts.GFX.LocalScale = new Vec2(MathF.Sign(side), 1);
    }
}
