namespace Tithe.Game;

/// <summary>A shimmer in the shape of its parent's sprite, which runs through its colours once a second.</summary>
public sealed class ForceFieldVisual : Behaviour
{
    private float _timer;

    public required Gradient forcefieldcolor { get; init; }

    private SpriteRenderer sr => field ??= Get<SpriteRenderer>();
    private SpriteRenderer parentsr => field ??= Object.Parent!.Get<SpriteRenderer>();

    protected override void OnLateFrame()
    {
        _timer = Maths.Repeat(_timer + Time.Delta, 1);
        (sr.Sprite, sr.Color) = (parentsr.Sprite, forcefieldcolor.Evaluate(_timer));
    }
}
