namespace Tithe.Game;

/// <summary>Steps of a routine that change something evenly over some game time.</summary>
public static class Gradually
{
    /// <summary>Shows 0 at once, a little more every frame, and exactly 1 at the end.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (var t = 0f; t < 1 - 1e-4f; t += Time.Delta / seconds)
        {
            show(t);
            yield return Wait.NextFrame;
        }
        show(1);
    }

    /// <summary>Moves an object in a straight line to a local position.</summary>
    public static IEnumerable<Wait> Move(SceneObject moved, Vec2 to, float seconds)
    {
        var from = moved.LocalPosition;
        return Over(seconds, t => moved.LocalPosition = Vec2.Lerp(from, to, t));
    }
}
