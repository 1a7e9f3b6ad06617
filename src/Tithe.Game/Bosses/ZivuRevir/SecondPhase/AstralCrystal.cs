namespace Tithe.Game;

/// <summary>A crystal that feeds the left arm's spiral, and wounds the arm when it is broken.</summary>
public sealed class AstralCrystal : Behaviour, IEnemyKill
{
    private const float Backlash = 150;

    private BaseEnemy? _arm;

    public required Template CrystalBreak { get; init; }

    /// <summary>The beam from the crystal to the arm.</summary>
    public required SpriteRenderer AstralEnergy { get; init; }
    public required AudioClip Break { get; init; }

    public void SetArm(BaseEnemy enemy)
    {
        _arm = enemy;
        AstralEnergy.Span(Position, enemy.Position);
        AstralEnergy.Object.Active = true;
    }

    public void Kill()
    {
        CrystalBreak.Clone(Position);
        SoundManager.sm.PlaySFX(Break, GlobalVar.SFX, Position);
        _arm?.EnemyDamage(Backlash, Object);
        Object.Destroy();
    }
}
