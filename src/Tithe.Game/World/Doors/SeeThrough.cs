namespace Tithe.Game;

/// <summary>Pales the tall sprite of its object while the reaper stands behind it.</summary>
public sealed class SeeThrough : Behaviour
{
    private const float Pale = 0.55f;
    private const float AlphaASecond = 3;

    /// <summary>Where the reaper would be hidden, from the object.</summary>
    public required Rect Behind { get; init; }

    private SpriteRenderer Look => field ??= Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        var hides = Behind.Contains(GameManager.gm.Reaper.Position - Position);
        Look.Alpha = Maths.MoveTowards(Look.Alpha, hides ? Pale : 1, AlphaASecond * Time.Delta);
    }
}
