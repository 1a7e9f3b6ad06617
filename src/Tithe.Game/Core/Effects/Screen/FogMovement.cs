namespace Tithe.Game;

/// <summary>Scrolls a fog overlay: with the view while that moves quickly away from the origin, else in a slow drift.</summary>
public sealed class FogMovement : Behaviour
{
    private const float FollowingPace = 0.1f;

    private TextureImage _image = null!;
    private Vec2 _lastPosition;

    public float moveSpeed { get; init; } = 1;
    public required float SlowMove { get; init; }

    protected override void OnStarted() => _image = Get<TextureImage>();

    protected override void OnFrame()
    {
        // An overlay has no place in the world of its own: it hangs wherever the camera is.
        var position = Camera.Main?.Position ?? _lastPosition;
        var outwards = position.Length - _lastPosition.Length;
        Log.Debug($"MagDig: {outwards}");

        var speed = outwards > FollowingPace ? (position - _lastPosition) * moveSpeed : Vec2.One * SlowMove;
        var corner = _image.UV.Min + speed * Time.Delta;
        _image.UV = _image.UV with { X = corner.X, Y = corner.Y };
        _lastPosition = position;
    }
}
