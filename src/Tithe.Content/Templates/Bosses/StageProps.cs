namespace Tithe.Content;

/// <summary>What spells and stages are mostly made of.</summary>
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

    /// <summary>A bomb with a family's sprites "bomb" and "reach", and its sounds "fuse" and "blast".</summary>
    public static Template TimeBomb(string family, float seconds, Template explosion) =>
        new(
            "Bomb",
            root =>
            {
                root.AddLoop(family + ".bomb", DrawOrder.Standing);
                root.AddLoop(family + ".reach", DrawOrder.Floor + 3);
                root.Add(new AudioSource { MaxDistance = 20 });
                root.Add(
                    new Bomb
                    {
                        TimeToExplode = seconds,
                        Explosion = explosion,
                        Fuse = Sounds.Get(family + ".fuse"),
                        Explode = Sounds.Get(family + ".blast"),
                    }
                );
            }
        );
}
