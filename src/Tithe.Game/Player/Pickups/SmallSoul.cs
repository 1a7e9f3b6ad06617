namespace Tithe.Game;

/// <summary>A soul that flies to the reaper once it comes near.</summary>
public sealed class SmallSoul : ReaperPickup
{
    private const float Reach = 5;

    private Vec2 _startPosition;
    private float _time;

    public int Souls { get; set; } = 1;
    public required AudioClip Blow { get; init; }

    /// <summary>The share of the way to the reaper, by the seconds of flight.</summary>
    public required Curve Curve { get; init; }

    public bool InRange { get; private set; }

    public void SetSoul(int qtd) => Souls = qtd;

    protected override void OnStarted() => _startPosition = Position;

    protected override void OnFrame()
    {
        var reaper = GameManager.gm.Reaper.Position;
        InRange |= Vec2.Distance(Position, reaper) < Reach;
        if (!InRange)
            return;
        _time += Time.Delta;
        Position = Vec2.Lerp(_startPosition, reaper, Curve.At(_time));
    }

    protected override void Take(SceneObject reaper)
    {
        GameManager.gm.mainCanvas.AddSouls(Souls);
        SoundManager.sm.PlaySFX(Blow, GlobalVar.SFX * 0.5f, Position);
        Object.Destroy();
    }
}
