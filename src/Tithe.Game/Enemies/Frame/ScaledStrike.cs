namespace Tithe.Game;

/// <summary>A trigger that hurts the reaper by the difficulty: that of the enemy it is part of, or else the game's.</summary>
public sealed class ScaledStrike : Behaviour
{
    /// <summary>The damage at difficulty 1.</summary>
    public required float Power { get; init; }
    public PowerType Type { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        var difficulty = Object.FindInParents<BaseEnemy>()?.Difficulty ?? GameManager.gm.Difficulty;
        other.Find<BaseReaper>()?.TakeDamage(Power * difficulty, Position.DirectionTo(other.Position), Type);
    }
}
