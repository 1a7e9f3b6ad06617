namespace Tithe.Content;

/// <summary>The two kinds of child that spells and stages are mostly made of.</summary>
public static class StageProps
{
    /// <summary>A child that waits to be activated.</summary>
    public static SceneObject AddHidden(this SceneObject parent, string name, Vec2 at = default)
    {
        var child = parent.AddChild(name, at);
        child.Active = false;
        return child;
    }

    /// <summary>A child that shows a sprite's frames over and over.</summary>
    public static SpriteRenderer AddLoop(
        this SceneObject parent,
        string sprite,
        int order,
        Vec2 at = default,
        float secondsEach = 0.08f
    )
    {
        var (picture, frames) = (parent.AddChild(sprite, at), Sprites.Frames(sprite));
        picture.Add(Animator.FlipBook(frames, secondsEach));
        return picture.Add(new SpriteRenderer { Sprite = frames[0], SortingOrder = order });
    }
}
