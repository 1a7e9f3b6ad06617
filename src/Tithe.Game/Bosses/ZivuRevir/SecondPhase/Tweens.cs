namespace Tithe.Game;

/// <summary>Steady changes over time, as routines.</summary>
internal static class Tweens
{
    /// <summary>Shows a progress that rises to exactly 1, a step in every frame.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (var progress = 0f; progress < 1; )
        {
            progress = seconds > 0 ? MathF.Min(1, progress + Time.Delta / seconds) : 1;
            show(progress);
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerable<Wait> GlideTo(this SceneObject mover, Vec2 end, float seconds)
    {
        var start = mover.Position;
        return Over(seconds, progress => mover.Position = Vec2.Lerp(start, end, progress));
    }

    /// <summary>Lays a repeating picture, whose pivot is its middle, from one point to another.</summary>
    public static void Span(this SpriteRenderer line, Vec2 from, Vec2 to)
    {
        (line.Position, line.Object.Angle) = ((from + to) / 2, (to - from).Angle);
        line.TiledSize = new Vec2(Vec2.Distance(from, to), line.Sprite!.Bounds.Height);
    }
}
