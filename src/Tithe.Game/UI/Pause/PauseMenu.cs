namespace Tithe.Game;

/// <summary>The pause menu, open exactly while its object is active.</summary>
public sealed class PauseMenu : Behaviour
{
    public float ScrollDir { get; set; }

    public void OpenPause() { }

    public void OpenMap() { }

    public void CloseMenu() { }

    public SceneObject? GetEquipedWeapon() => Database.instance.EquipedWeapon;

    public SceneObject? GetEquipedSkill() => Database.instance.EquipedSkill[GlobalVar.SkillSwap];

    public SceneObject? GetEquipedPot() => Database.instance.EquipedPot;

    public void UnequipPot() { }

    public void AutoRefillPot(int id) { }

    public void ChangeSkillIcon() { }
}
