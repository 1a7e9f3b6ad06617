namespace Tithe.Game;

/// <summary>Casts the selected skill and turns the ring of three.</summary>
public sealed class SkillButton : Behaviour
{
    public delegate void SkillEvent();

    /// <summary>Raised when there is mana for a cast. Only the selected skill's object is active to hear it.</summary>
    public static event SkillEvent? OnSkill;

    private static PauseMenu Pause => GameManager.gm.PauseMenu;

    /// <summary>Also while the charm's revive holds the clock, when what is cast waits with everything else.</summary>
    public void PressButton()
    {
        var skill = Pause.GetEquipedSkill();
        if (GlobalVar.DisableInput || !skill.Exists())
            return;
        if (GlobalVar.Mana >= skill.Get<BaseSkill>().Scriptable.custo)
            OnSkill?.Invoke();
    }

    public void SwapUp() => Turn(1);

    public void SwapDown() => Turn(-1);

    public void SetActiveSkill()
    {
        for (var slot = 0; slot < Database.SkillSlots; slot++)
        {
            if (Database.instance.EquipedSkill[slot] is { } skill && skill.Exists())
                skill.Active = slot == GlobalVar.SkillSwap;
        }
    }

    private void Turn(int slots)
    {
        if (GlobalVar.DisableInput || GlobalVar.Vida <= 0)
            return;
        GlobalVar.SkillSwap = (GlobalVar.SkillSwap + slots + Database.SkillSlots) % Database.SkillSlots;
        Pause.ChangeSkillIcon();
        SetActiveSkill();
    }
}
