namespace Tithe.Game;

/// <summary>A gob of poison that flies in an arc, harms nothing on its way and leaves a pool.</summary>
public sealed class ToxicBullet : Behaviour
{
    private const float Height = 3;
    private const float Spin = -50;

    /// <summary>Of the flight.</summary>
    public required float Duration { get; init; }
    public required Template<PoisonArea> PoisonArea { get; init; }

    /// <summary>Lies where the pool will be.</summary>
    public required SceneObject Mark { get; init; }

    public void SetEndPos(Vec2 endPosition, Yozarros yoz) => StartRoutine(Fly(Position, endPosition, yoz));

    private IEnumerable<Wait> Fly(Vec2 startPos, Vec2 endPos, Yozarros yozarros)
    {
        for (var t = 0f; t <= 1; t += Time.Delta / Duration)
        {
            Position = Vec2.Lerp(startPos, endPos, t) + Vec2.Up * (4 * t * (1 - t) * Height);
            Object.Rotate(Spin * Time.Delta);
            (Mark.Position, Mark.Angle) = (endPos, 0);
            yield return Wait.NextFrame;
        }
        PoisonArea.Clone(endPos);
        if (yozarros.Exists())
            yozarros.PlayPoison();
        Object.Destroy();
    }
}
