/*
 * Builds the desktop HUD's slots for weapon, skill, potion and pause, and hands their prompts to
 * the hub. The icons and counts come ready made from stage.DesktopHud, so code that writes to
 * those parts needs to know nothing of this layout. Slot, Spare and Prompt do the repeated work.
 */
namespace Tithe.Content;

/// <summary>What is equipped, each over the key or pad button that uses it.</summary>
internal static class DesktopHud
{
    /// <summary>Gives the pause button, for the caller to place.</summary>
    public static UIRect Build(CoreStage stage, UIRect holder)
    {
        var (hub, parts) = (stage.Hub, stage.DesktopHud);
        var hints = holder.Page("PCUI");
        hub.PCUI = hints.Object;

        // The slots are 26 wide and start at 6, 35 and 64, which leaves a gap of 3 between them.
        var weapon = Slot(hints, "Weapon", parts.WeaponIcon, 26).At(Anchor.BottomLeft, 6, 13);
        weapon.Count(parts.Ammo);
        hub.AtaquePrompt = Prompt(weapon, Anchor.Bottom);

        var skill = Slot(hints, "Skill", parts.SkillIcon, 26).At(Anchor.BottomLeft, 35, 13);
        hub.SkillPrompt = Prompt(skill, Anchor.Bottom);
        hub.SwapLeftPrompt = Prompt(Spare(skill, parts.SwapUpIcon, -11), Anchor.Left);
        hub.SwapRightPrompt = Prompt(Spare(skill, parts.SwapDownIcon, 11), Anchor.Right);

        var pot = Slot(hints, "Potion", parts.PotIcon, 26).At(Anchor.BottomLeft, 64, 13);
        pot.Count(parts.PotStock);
        pot.Count(parts.PotCooldown).At(Anchor.Right, 0, 0, pivot: Anchor.Left);
        hub.PotPrompt = Prompt(pot, Anchor.Bottom);

        var pause = Slot(hints, "Pause", hints.Picture("hud.ledger"), 24);
        // PM is read at each press, not now, so it may be set later; while it is null a press does
        // nothing.
        pause.Object.Add(new Button()).Does(() => hub.PM?.OpenPause());
        var glyph = Prompt(pause, Anchor.Bottom);
        // This glyph is not handed to the hub as the other prompts are, so it must follow the
        // change of device itself.
        hub.OnGameDeviceChanged += (_, _) => glyph.Text = hub.ForDevice(Glyphs.KeyEscape, Glyphs.PadStart, "");
        return pause;
    }

    private static UIRect Slot(UIRect parent, string name, Image icon, float size)
    {
        var slot = parent.Box(name, size, size);
        slot.Box("Back").Stretched(2).Framed("hud.slotBack");
        slot.Page("Frame").Framed("hud.slot");
        slot.HoldIcon(icon);
        return slot;
    }

    private static UIRect Spare(UIRect skill, Image icon, float x)
    {
        // At 22 wide and 11 to either side, the two spares meet above the middle of the skill
        // slot.
        var slot = Slot(skill, "Spare", icon, 22).At(Anchor.Top, x, 0, pivot: Anchor.Bottom);
        slot.Object.Add(new ShownWithIcon { Icon = icon });
        return slot;
    }

    /// <summary>A glyph that hangs outside one edge of a slot.</summary>
    private static Label Prompt(UIRect slot, Vec2 edge)
    {
        // For the bottom edge (0.5, 0) this gives (0, 2), and the pivot becomes (0.5, 1): the
        // label's top sits 2 inside the slot and the rest hangs below.
        var inwards = (Anchor.Centre - edge) * 4;
        return slot.Text("Prompt").At(edge, inwards.X, inwards.Y, pivot: Vec2.One - edge);
    }
}
