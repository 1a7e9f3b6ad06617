/*
 * Builds the touch controls on the root that HudScreen passes in: a joystick, then round buttons
 * made by Round and Spare and placed by FromCorner. Handlers look up their target on the hub at
 * each press, so one that is replaced later is picked up, and a press does nothing while it is
 * null.
 */
namespace Tithe.Content;

/// <summary>The stick under the left thumb, and the buttons under the right.</summary>
internal static class TouchHud
{
    /// <summary>Gives the pause button, for the caller to place.</summary>
    public static Button Build(CoreStage stage, UIRect holder)
    {
        var (hub, parts) = (stage.Hub, stage.TouchHud);
        var touch = holder.Adopt(stage.Touch).Stretched();

        // The stick takes a thumb that lands well outside its ring.
        var stick = touch.Adopt(stage.Joystick.Object, 104, 104).At(Anchor.BottomLeft);
        stick.Picture("touch.stick").Alpha = 0.6f;
        // Both pictures start in the middle of the stick's area, so the knob rests at the centre
        // of the ring.
        stage.Joystick.Knob = stick.Picture("touch.knob").Rect;

        // The other buttons lie in an arc round this one, their middles 45 to 49 pixels from its
        // own: the skill at (78, 24) is 44 across and 10 down.
        var action = Round(touch, "Action", "touch.large", parts.WeaponIcon).FromCorner(34, 34);
        action.Content!.Adopt(stage.Exclamation.Object);
        stage.Exclamation.Sprite = Sprites.Get("hud.exclamation");
        stage.Exclamation.Object.LocalScale = parts.WeaponIcon.Object.LocalScale = Vec2.One * 2;
        // Count pins the number to the bottom right corner and turns its fitting back on; At then
        // moves it.
        action.Rect.Count(parts.Ammo).At(Anchor.Bottom, 0, 5);
        action.Does(() => hub.Interagir?.PressButton());
        action.Pressed += () => hub.Interagir?.WeaponArtDown();
        action.Released += () => hub.Interagir?.WeaponArtUp();

        // Acts on Pressed, where the swap and potion buttons wait for a click.
        Round(touch, "Skill", "touch.medium", parts.SkillIcon).FromCorner(78, 24).Pressed += () =>
            hub.SB?.PressButton();
        Spare(touch, "SwapUp", parts.SwapUpIcon).FromCorner(78, 56).Does(() => hub.SB?.SwapUp());
        Spare(touch, "SwapDown", parts.SwapDownIcon).FromCorner(58, 74).Does(() => hub.SB?.SwapDown());

        var pot = Round(touch, "Potion", "touch.medium", parts.PotIcon).FromCorner(24, 78);
        stage.PotButton = pot.Does(() => hub.IB?.UseItem());
        pot.Rect.Count(parts.PotStock).At(Anchor.BottomRight, -4, 3);
        pot.Rect.Count(parts.PotCooldown).At(Anchor.Top, 0, 11);

        return Round(touch, "Pause", "touch.small", touch.Picture("hud.ledger")).Does(() => hub.PM?.OpenPause());
    }

    /// <summary>
    /// The picture sets the button's size. Each look needs three sprites: "touch.large" also asks
    /// for "touch.largePressed" and "touch.largeDisabled".
    /// </summary>
    private static Button Round(UIRect parent, string name, string look, Image icon)
    {
        var face = parent.Picture(look).Named(name);
        var content = face.Page("Content");
        content.HoldIcon(icon);
        var states = new ButtonLook(
            face.Sprite,
            Pressed: Sprites.Get(look + "Pressed"),
            Disabled: Sprites.Get(look + "Disabled")
        );
        return face.Object.Add(new Button { Look = states, Content = content });
    }

    private static Button Spare(UIRect parent, string name, Image icon)
    {
        var button = Round(parent, name, "touch.small", icon);
        button.Object.Add(new ShownWithIcon { Icon = icon });
        return button;
    }

    /// <summary>Places the middle of a button, from the bottom right corner.</summary>
    private static Button FromCorner(this Button button, float left, float up) =>
        button.At(Anchor.BottomRight, -left, up, pivot: Anchor.Centre);
}
