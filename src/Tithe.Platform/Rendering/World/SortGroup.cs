namespace Tithe.Platform;

/// <summary>
/// Sorts every renderer at or below its object by that object's y, so nothing slips between a bearer and its weapon.
/// Among themselves they go by their own y; their sorting orders still come first.
/// </summary>
public sealed class SortGroup : Component
{
    /// <inheritdoc cref="Renderer.SortOffset"/>
    public float SortOffset { get; set; }

    /// <summary>Keeps two groups at the same y apart.</summary>
    internal int Number { get; private set; }

    protected override void OnCreated() => Number = Engine.Current.Rendering.NextGroupNumber();
}
