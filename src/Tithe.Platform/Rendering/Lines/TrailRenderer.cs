using System.Numerics;
using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>Draws the path that its object has just taken, narrowing from the object to the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    // Newest first, like the gradient.
    private readonly List<Vec2> _points = new(32);
    private readonly List<float> _times = new(32);

    /// <summary>How long a place stays on the trail, in game time.</summary>
    public float Seconds { get; set; } = 0.25f;

    public float Width { get; set; } = 0.25f;
    public float EndWidth { get; set; }
    public Gradient Gradient { get; set; } = Color.White;
    public bool Emitting { get; set; } = true;

    public override Rect Bounds => Stroke.Bounds;

    private Stroke Stroke => new(CollectionsMarshal.AsSpan(_points), Matrix3x2.Identity, Width, EndWidth);

    /// <summary>Forgets the path, as after a jump. Being hidden does the same.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void OnDisabled() => Clear();

    protected override void Advance()
    {
        while (_times.Count > 0 && Time.Now - _times[^1] > Seconds)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
        if (Emitting && (_points.Count == 0 || !_points[0].IsAt(Position)))
        {
            _points.Insert(0, Position);
            _times.Insert(0, Time.Now);
        }
    }

    protected override void Draw(WorldPainter painter) => Stroke.Paint(painter, Gradient);
}
