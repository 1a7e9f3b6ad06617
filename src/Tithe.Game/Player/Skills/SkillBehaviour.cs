namespace Tithe.Game;

/// <summary>The cast of an equipped skill, which answers the skill button while its slot is the selected one.</summary>
public abstract class SkillBehaviour : Behaviour
{
    protected BaseSkill BS => field ??= Get<BaseSkill>();
    protected AudioSource AudSo => field ??= Get<AudioSource>();
    protected SceneObject Reaper => Object.Parent!;

    public void Activate()
    {
        if (BS.Recharge <= 0)
            Cast();
    }

    protected abstract void Cast();

    /// <summary>Takes the mana and starts the cooldown.</summary>
    protected void Pay()
    {
        GlobalVar.Mana -= BS.Scriptable.custo;
        BS.CalculateCooldown();
    }

    protected override void OnEnabled() => SkillButton.OnSkill += Activate;

    protected override void OnDisabled() => SkillButton.OnSkill -= Activate;
}
