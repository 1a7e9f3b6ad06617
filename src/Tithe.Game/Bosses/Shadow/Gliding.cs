namespace Tithe.Game;

/// <summary>How the shadow and its decoys cross the floor.</summary>
internal static class Gliding
{
    public static IEnumerable<Wait> To(SceneObject glider, Vec2 goal, float speed)
    {
        for (var at = glider.Position; !at.IsAt(goal); )
        {
            glider.Position = at = Vec2.MoveTowards(at, goal, speed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
