namespace Tithe.Platform;

/// <summary>Carries its object along a track of world points, and stays at the end.</summary>
public sealed class DollyCart : Behaviour
{
    public required Vec2[] Track { get; init; }

    /// <summary>Units a second of game time.</summary>
    public float Speed { get; set; }

    /// <summary>How far along the track the cart is.</summary>
    public float Distance { get; set; }

    public float TrackLength => Track.Zip(Track.Skip(1), Vec2.Distance).Sum();

    protected override void OnEnabled() => Position = PointAt(Distance);

    protected override void OnFrame()
    {
        Distance += Speed * Time.Delta;
        Position = PointAt(Distance);
    }

    private Vec2 PointAt(float distance)
    {
        for (var i = 1; i < Track.Length; i++)
        {
            var leg = Vec2.Distance(Track[i - 1], Track[i]);
            if (distance < leg)
                return Vec2.Lerp(Track[i - 1], Track[i], distance / leg);
            distance -= leg;
        }
        return Track[^1];
    }
}
