namespace Tithe.Game;

/// <summary>The numbers of a skill: on the equipped skill, and on every projectile or area that deals its damage.</summary>
public sealed class BaseSkill : AttackItem
{
    public required Skill Scriptable { get; init; }

    /// <summary>An enemy launched this: it hurts the reaper instead of enemies.</summary>
    public bool Enemy { get; set; }

    public override Equipment Definition => Scriptable;
    public override PowerType Type => Scriptable.Type;
    protected override float BaseRecharge => Scriptable.recharge;
    protected override float BaseBloodLoss => Scriptable.BloodLoss;

    /// <summary>Scales damage by an attribute: 10 % a point, without end.</summary>
    public static float CalcularPorcentagem(float damage, float attribute) =>
        MathF.Round((10 * attribute + 100) / 100 * damage);

    public override float GetAttack() => CalcularPorcentagem(Scriptable.dano, GlobalVar.TotalInt);

    /// <summary>Of the projectile, in units a second.</summary>
    public float GetSpeed() => Scriptable.speed * ((GlobalVar.TotalAgi + 100) / 100f);
}
