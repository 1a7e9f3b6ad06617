namespace Tithe.Game;

/// <summary>The pictures of what is equipped, on one of the two HUDs.</summary>
public sealed class EquipmentIcons
{
    public required Image Weapon { get; init; }
    public required Image Pot { get; init; }

    /// <summary>The selected skill.</summary>
    public required Image Skill { get; init; }

    /// <summary>The skill after the selected one.</summary>
    public required Image SwapUp { get; init; }

    /// <summary>The skill before the selected one.</summary>
    public required Image SwapDown { get; init; }

    /// <summary>How solid the two skills beside the selected one look.</summary>
    public float SideAlpha { get; init; } = 1;

    public void ShowSkills(Sprite? previous, Sprite? selected, Sprite? next)
    {
        Skill.Sprite = selected;
        ShowSide(SwapDown, previous);
        ShowSide(SwapUp, next);
    }

    private void ShowSide(Image side, Sprite? icon)
    {
        side.Sprite = icon;
        side.Color = icon is null ? Color.Clear : Color.White.WithAlpha(SideAlpha);
    }
}
