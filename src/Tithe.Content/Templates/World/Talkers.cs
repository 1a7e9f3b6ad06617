namespace Tithe.Content;

/// <summary>People and signs that can be talked to.</summary>
public static class Talkers
{
    private const float IdleFrameSeconds = 0.25f;

    /// <summary>Someone who says one thing, or any one of several.</summary>
    public static Placeable Person(string sprite, params Dialogue[] texts) =>
        new(
            sprite,
            (root, _) =>
            {
                root.AsPerson(sprite, texts);
                root.Add<Talker>(texts.Length == 1 ? new SimpleDialogue() : new RandomDialogue { max = texts.Length });
            }
        )
        {
            Offset = (0, -0.375),
        };

    /// <summary>A signpost with the lines of a table on it.</summary>
    public static Placeable Sign(string table) => Readable(Scenery.Sign, table);

    /// <summary>Makes any scenery, such as a grave, something to read or to look at.</summary>
    public static Placeable Readable(Placeable scenery, string table, string prompt = "Read") =>
        scenery.With(
            (root, _) =>
            {
                root.Talkable([Dialogues.Of(table)], prompt, HeightOver(root.Find<SpriteRenderer>()?.Sprite));
                root.Add(new SimpleDialogue());
            }
        ) with
        {
            IsScenery = false,
        };

    /// <summary>A figure with a shadow that idles through a sprite's frames; add the <see cref="Talker"/> that speaks for it.</summary>
    public static DialogueNPC AsPerson(this SceneObject root, string sprite, params Dialogue[] texts)
    {
        var picture = root.AsFigure(sprite);
        root.AddObstacle(size: (0.8, 0.5), at: (0, 0.25));
        return root.Talkable(texts, height: HeightOver(picture.Sprite));
    }

    /// <summary>Only the looks of a person.</summary>
    public static SpriteRenderer AsFigure(this SceneObject root, string sprite)
    {
        var frames = Sprites.Frames(sprite);
        var picture = root.Add(new SpriteRenderer { Sprite = frames[0] });
        if (frames.Length > 1)
            root.Add(Animator.FlipBook(frames, IdleFrameSeconds, Maths.Repeat(root.Position.X * 0.37f, 1)));
        var shadow = Sprites.Get(frames[0].Width > 26 ? "fx.shadow.medium" : "fx.shadow.small");
        root.AddChild("Shadow")
            .Add(
                new SpriteRenderer
                {
                    Sprite = shadow,
                    SortingOrder = DrawOrder.Shadow,
                    Alpha = 0.4f,
                }
            );
        return picture;
    }

    private static float HeightOver(Sprite? sprite) => (sprite?.Bounds.Max.Y ?? 0.5f) + 0.55f;
}
