namespace Tithe.Platform;

/// <summary>
/// Something drawn in the world: by sorting order, then from the highest y to the lowest, then in the order in which
/// the renderers were enabled. A subclass says what it covers and paints it.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Added to the object's y for sorting: minus half its height sorts a centred sprite by its feet.</summary>
    public float SortOffset { get; set; }

    /// <summary>A world rectangle that holds everything drawn. It is asked for every frame, so it must be cheap.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Live and inside the main camera's view, at any alpha.</summary>
    public bool IsVisible => IsLive && Camera.Main is { } camera && Bounds.Overlaps(camera.View);

    /// <summary>Paints for one view. This may happen any number of times a frame, or never, so it must not change the game.</summary>
    protected abstract void Draw(WorldPainter painter);

    /// <summary>
    /// Asks for what drawing a view will take that is made in the background, and tells whether it is all at hand. It
    /// is asked once a frame while the screen is held black, so it must not change the game.
    /// </summary>
    protected internal virtual bool Prepare(Rect view) => true;

    /// <summary>Once a frame while live, seen or not, after everything has moved.</summary>
    protected virtual void Advance() { }

    internal void DrawWith(WorldPainter painter)
    {
        try
        {
            Draw(painter);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    internal void AdvanceFrame() => Guard(static renderer => ((Renderer)renderer).Advance());

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            Engine.Current.Rendering.Add(this);
        else
            Engine.Current.Rendering.Remove(this);
    }
}
