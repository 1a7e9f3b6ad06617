namespace Tithe.Game;

/// <summary>The pope's arena, which lies in gloom until his light spreads through it.</summary>
public sealed class Cutscene2 : ArenaCutscene
{
    private const float DimLight = 2;
    private const float FullLight = 15;
    private const float LightSpeed = 10;

    /// <summary>The hole in the gloom.</summary>
    public required SceneObject Light { get; init; }

    /// <summary>Switched off once the light has filled it.</summary>
    public required Darkness Gloom { get; init; }

    protected override string Title => "JuliusFull";
    protected override float MusicVolume => 0.3f;
    protected override bool DisablesInput => false;

    protected override void OnStarted()
    {
        base.OnStarted();
        SetLight(IsCleared ? FullLight : DimLight);
    }

    protected override void OnFightStarted() => StartRoutine(SpreadLight());

    private IEnumerable<Wait> SpreadLight()
    {
        for (var scale = DimLight; scale < FullLight; scale += LightSpeed * Time.Delta)
        {
            SetLight(scale);
            yield return Wait.NextFrame;
        }
        SetLight(FullLight);
    }

    private void SetLight(float scale) => (Light.LocalScale, Gloom.Enabled) = (Vec2.One * scale, scale < FullLight);
}
