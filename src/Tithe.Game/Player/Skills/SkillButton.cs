namespace Tithe.Game;

/// <summary>Casts the selected skill and turns the ring of three.</summary>
public sealed class SkillButton : Behaviour
{
    public void PressButton() { }

    public void SwapUp() { }

    public void SwapDown() { }

    public void SetActiveSkill() { }
}
