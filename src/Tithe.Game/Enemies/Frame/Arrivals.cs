namespace Tithe.Game;

/// <summary>Where and how an enemy appears in mid-fight: teleported, summoned or split off.</summary>
internal static class Arrivals
{
    private const int Tries = 64;

    /// <summary>A random free point at a distance from a centre; null when none turns up.</summary>
    public static Vec2? OnRing(Vec2 centre, float radius)
    {
        for (var i = 0; i < Tries; i++)
        {
            var place = centre + Dice.InsideUnitCircle().Normalized * radius;
            if (IsFree(place, centre))
                return place;
        }
        return null;
    }

    /// <summary>Behind a wall does not count: what lands outside a locked room can never be beaten.</summary>
    public static bool IsFree(Vec2 place, Vec2 seenFrom) =>
        Physics.OverlapCircle(place, 0.5f, LayerRules.Obstacles) is null
        && Physics.Line(seenFrom, place, LayerRules.Walls) is null;

    /// <summary>Clones a template into the area of the enemy that brings it, to be unloaded with that.</summary>
    public static T Bring<T>(Template<T> template, Vec2 place, SceneObject by, SceneObject? parent)
        where T : Component
    {
        var arrival = template.Clone(place, parent: by);
        arrival.Object.SetParent(parent);
        return arrival;
    }
}
