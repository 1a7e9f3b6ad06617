namespace Tithe.Game;

/// <summary>A jagged bolt up from its object, drawn by the line renderer there, that fades in a tenth of a second.</summary>
public sealed class Thunder : Behaviour
{
    private const float TipHeight = 8;
    private const float FadeSpeed = 10;

    private Gradient _gradient = null!;

    public float maxY { get; init; } = 8;
    public int Segments { get; init; } = 12;

    /// <summary>Each colour but the last is drawn from between this and <see cref="GradeB"/>, key for key.</summary>
    public required Gradient gradeA { get; init; }

    public required Gradient GradeB { get; init; }

    /// <summary>How far all of the bolt but its foot may be shifted sideways.</summary>
    public float dispersion { get; init; }

    /// <summary>How far each point may jitter.</summary>
    public float posRange { get; init; } = 0.15f;

    /// <summary>How far the bolt may bow at half height.</summary>
    public float radius { get; init; } = 1;

    protected override void OnStarted()
    {
        _gradient = gradeA.Copy();
        var colors = _gradient.ColorKeys;
        for (var i = 0; i < colors.Length - 1; i++)
            colors[i].Color = Color.Lerp(colors[i].Color, GradeB.ColorKeys[i].Color, Dice.Cosmetic.Value());

        var line = Get<LineRenderer>();
        line.Gradient = _gradient;
        Shape(line.Points);
    }

    protected override void OnFrame()
    {
        var keys = _gradient.AlphaKeys;
        for (var i = 0; i < Math.Max(1, keys.Length - 1); i++)
            keys[i].Alpha -= FadeSpeed * Time.Delta;
        if (keys[0].Alpha <= 0)
            Object.Destroy();
    }

    private static float Within(float range) => Dice.Cosmetic.Range(-range, range);

    private void Shape(List<Vec2> points)
    {
        var (bow, shift) = (Within(radius), Within(dispersion));
        points.Clear();
        points.Add(Vec2.Zero);
        for (var i = 1; i < Segments - 1; i++)
        {
            var y = maxY * i / (Segments - 1);
            points.Add(new Vec2(Within(posRange) + bow * (0.5f * y - 0.0625f * y * y) + shift, y));
        }
        points.Add(new Vec2(shift, TipHeight));
    }
}
