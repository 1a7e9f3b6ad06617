namespace Tithe.Game;

/// <summary>Turns a pointer's place on the screen into the direction from the reaper towards it.</summary>
public static class MouseToVector2
{
    public static Vec2 Process(Vec2 pointer) =>
        Camera.Main is { } camera
            ? GameManager.gm.Reaper.Position.DirectionTo(camera.ScreenToWorld(pointer))
            : Vec2.Zero;
}
