namespace Tithe.Tools;

/// <summary>The legs of the playthrough, from the logo to the credits.</summary>
public static partial class Itinerary
{
    public static IReadOnlyList<Leg> Legs => [Opening, Forest, VeteransGhost, DiggsWayHome, Cathedral];
}
