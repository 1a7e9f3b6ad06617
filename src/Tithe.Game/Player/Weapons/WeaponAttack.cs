namespace Tithe.Game;

/// <summary>The behaviour of a weapon that answers the attack button for as long as the weapon is shown.</summary>
public abstract class WeaponAttack : WeaponMotion
{
    /// <summary>The seconds of an attack's lunge; the reaper then stands for as long again.</summary>
    protected const float LungeTime = 0.2f;

    /// <summary>How far a spear is thrust out or drawn back.</summary>
    protected const float ThrustLength = 0.75f;

    /// <summary>Where the weapon rests under the reaper.</summary>
    protected virtual Vec2 Grip => new(0, -0.2f);

    /// <summary>The press of the attack button.</summary>
    public abstract void Atacar();

    protected override void OnEnabled()
    {
        Object.LocalPosition = Grip;
        Interact.OnAttack += Atacar;
    }

    protected override void OnDisabled()
    {
        Interact.OnAttack -= Atacar;
        base.OnDisabled();
    }
}
