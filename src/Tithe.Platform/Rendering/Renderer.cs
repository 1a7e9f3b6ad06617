namespace Tithe.Platform;

/// <summary>Something drawn in the world: by sorting order, then from the highest y to the lowest.</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
}
