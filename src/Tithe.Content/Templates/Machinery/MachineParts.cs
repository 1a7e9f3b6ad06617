namespace Tithe.Content;

/// <summary>The pieces that most traps and puzzles are made of.</summary>
internal static class MachineParts
{
    extension(SceneObject root)
    {
        public SpriteRenderer AddPicture(string sprite, Vec2 at = default, int order = DrawOrder.Standing) =>
            root.AddChild("GFX", at)
                .Add(new SpriteRenderer { Sprite = Sprites.Frames(sprite)[0], SortingOrder = order });

        public AudioSource AddNearbySound() => root.Add(new AudioSource { MaxDistance = 15 });

        /// <summary>A camera that waits below the follow camera until a sequence raises it.</summary>
        public VirtualCamera AddShot() => root.AddChild("Vcam").Add(new VirtualCamera { Priority = 9 });
    }

    /// <summary>Two frames that take over a picture once they are enabled.</summary>
    public static TwoSpritesChange AddBlink(this SpriteRenderer picture, string frames, float seconds = 0.3f) =>
        picture.Object.Add(
            new TwoSpritesChange
            {
                Sprites = Sprites.Frames(frames),
                WaitTime = seconds,
                Enabled = false,
            }
        );

    /// <summary>The places of something in the room that is being built, in reading order.</summary>
    public static List<Placement> MarksInRoom(this Site site, Placeable mark) =>
        [.. site.Layout.Placements.Where(placed => placed.Room == site.Placement.Room && placed.What.Is(mark))];
}
