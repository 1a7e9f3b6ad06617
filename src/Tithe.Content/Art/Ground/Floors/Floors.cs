/*
 * Shared floor materials, each built once from palette letters and the details strewn on it. A
 * Turf reads its letters from low patches to high, a Trail as shade, rim and body. Scatter.In
 * returns a recoloured copy, so the shared scatter keeps its own colours.
 */
namespace Tithe.Content;

/// <summary>Natural grounds and rugs, ready to use in a look.</summary>
public static class Floors
{
    public static Turf Grass { get; } =
        new("CDE") { Details = [Scatter.Flowers, Scatter.Flowers.In("wN fn yY"), Scatter.Tufts] };

    public static Turf NightGrass { get; } =
        new("ABC") { Details = [Scatter.Flowers.In("wv fu yV CA"), Scatter.Tufts] };

    public static Turf Swamp { get; } = new("ABC") { Details = [Scatter.Leaves.In("yF Oj oi"), Scatter.Tufts] };

    public static Turf Snow { get; } = new("67L") { Details = [Scatter.Ripples] };

    public static Turf Sand { get; } = new("def") { Details = [Scatter.Shells, Scatter.Ripples] };

    public static Turf Ash { get; } = new("345") { Details = [Scatter.Leaves.In("y7 O6 o3"), Scatter.Tufts] };

    public static Trail Dirt { get; } = new("cde");
    public static Trail Mud { get; } = new("abc");
    /// <summary>
    /// The initializer runs after Trail's constructor and replaces its Grit, leaving just bubbles;
    /// Dirt and Mud keep the grit.
    /// </summary>
    public static Trail Poison { get; } = new("pNm") { Details = [Scatter.Bubbles] };
    public static Trail Brambles { get; } = new("0hh") { Details = [Scatter.Thorns] };

    public static Carpet RedCarpet { get; } = new("hqr");
    public static Carpet BlueCarpet { get; } = new("1GH");
}
