namespace Tithe.Game;

/// <summary>The float on a rod's line: it hangs from the tip, flies out in an arc, bobs, and dips at a bite.</summary>
public sealed class FishingBait : Behaviour
{
    private Vec2 _localPos;
    private (Vec2 Start, Vec2 Bend, Vec2 End)? _cast;
    private float _flight;

    public required Sprite BaitDefault { get; init; }
    public required Sprite BaitHook { get; init; }

    /// <summary>From the tip of the rod, which is where its object lies.</summary>
    public required LineRenderer Line { get; init; }

    /// <summary>Plays where it lands and where a fish bites.</summary>
    public required ParticleEmitter Spray { get; init; }

    /// <summary>Flights a second.</summary>
    public required float SpeedMult { get; init; }

    public bool HasLanded => _flight >= 1;

    public void Fly(Vec2 to, Vec2 bulge) => _cast = (Position, (Position + to) / 2 + bulge, to);

    public void Bob() => Get<TwoSpritesChange>().Enabled = true;

    public void Dip()
    {
        Show(BaitHook);
        Spray.Play();
    }

    public void ReelIn()
    {
        (_cast, _flight) = (null, 0);
        Object.LocalPosition = _localPos;
        Show(BaitDefault);
    }

    protected override void OnCreated() => _localPos = Object.LocalPosition;

    // It stays a child of the rod, so it is put in its place after the rod has moved.
    protected override void OnLateFrame()
    {
        Object.Angle = 0;
        if (_cast is var (start, bend, end))
        {
            _flight += Time.Delta * SpeedMult;
            Position = Curved(start, bend, end, _flight);
        }

        DrawLine();
    }

    private static Vec2 Curved(Vec2 start, Vec2 bend, Vec2 end, float t) =>
        Vec2.Lerp(Vec2.Lerp(start, bend, t), Vec2.Lerp(bend, end, t), t);

    private void DrawLine()
    {
        const int pieces = 6;
        var isSlack = HasLanded && Get<TwoSpritesChange>().Enabled;
        var sag = (Line.Position + Position) / 2 + Vec2.Down * (isSlack ? 0.6f : 0);
        Line.Points.Clear();
        for (var i = 0; i <= pieces; i++)
            Line.Points.Add(Curved(Line.Position, sag, Position, (float)i / pieces));
    }

    private void Show(Sprite sprite)
    {
        Get<TwoSpritesChange>().Enabled = false;
        Get<SpriteRenderer>().Sprite = sprite;
    }
}
