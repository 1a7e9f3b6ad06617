namespace Tithe.Content;

/// <summary>The cursors of a scene: the look of the real mouse, and the one that a gamepad steers through menus.</summary>
public static class Cursors
{
    private const float ArtPixelsASecond = 260;

    /// <summary>Gives the picture of the gamepad's cursor.</summary>
    public static SceneObject Add(Scene scene, ControllerSuport hub)
    {
        var pointer = Sprites.Get("cursor.pointer");
        var canvas = scene.Add("Cursors");
        canvas.Add(new UICanvas { Order = int.MaxValue });
        canvas.Add(
            new MouseLook
            {
                CS = hub,
                Pointer = pointer,
                Aim = Sprites.Get("cursor.aim"),
            }
        );

        var cursor = new SceneObject("GamepadCursor");
        var picture = cursor.AddChild("Picture");
        var graphic = picture.Add(new UIRect());
        picture.Add(new Image { Sprite = pointer, Fit = ImageFit.Pivot });
        cursor.Add(new UIRect()).Pin(Anchor.BottomLeft);
        cursor.Add(new StickMouse(Control.LeftStick, Control.PadSouth) { Graphic = graphic });
        cursor.Add(new VirtualMouseUi { CS = hub, DefaultSpeed = ArtPixelsASecond });
        canvas.AddChild(cursor);
        return picture;
    }
}
