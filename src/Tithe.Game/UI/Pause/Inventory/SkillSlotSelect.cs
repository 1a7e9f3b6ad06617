namespace Tithe.Game;

/// <summary>Asks which place of the skill ring the chosen skill goes in.</summary>
public sealed class SkillSlotSelect : Behaviour
{
    public required IReadOnlyList<Image> SkillSlots { get; init; }
    public required Image SkillToEquip { get; init; }

    protected override void OnEnabled()
    {
        var ring = SlotType.Skill.Equipped;
        for (var i = 0; i < SkillSlots.Count; i++)
            SkillSlots[i].Sprite = ring[i]?.Definition.Icon;
        SkillToEquip.Sprite = Inventories.IconOf(Object.FindInParents<PauseMenu>()!.SelectedSlot?.Item);
    }
}
