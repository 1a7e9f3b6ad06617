namespace Tithe.Game;

/// <summary>The health of an enemy, a boss or a part of one.</summary>
public sealed class BaseEnemy : Behaviour
{
    public float HP { get; set; }
    public bool Invencibility { get; set; }
    public float Difficulty { get; set; }

    public float GetMaxHP() => default;

    public void EnemyDamage(float dmg, SceneObject enemy) { }

    public void Heal(float pv) { }

    public void Resurrect(float pv) { }

    public void SetHP(float vida) { }

    public void SetBurn(int dmg, float time) { }

    public void SetPoisoning(int dmg, float time) { }

    public void SetBleeding(int bloodLoss) { }

    public void ChangeHealthBarVisibility(float visibility) { }
}
