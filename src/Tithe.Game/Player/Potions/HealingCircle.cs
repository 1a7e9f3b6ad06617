namespace Tithe.Game;

/// <summary>A circle that grows to twice its size, heals the reaper who stands in it, and fades away.</summary>
public sealed class HealingCircle : Behaviour
{
    private const float FinalSize = 2;
    private const float Period = 1.65f;

    private float _growTime;
    private float _timer;

    public float Duration { get; init; } = 5;

    protected override void OnFrame()
    {
        Object.LocalScale = Vec2.One * Maths.Lerp(0, FinalSize, _growTime += Time.Delta);
        if ((Get<SpriteRenderer>().Alpha -= Time.Delta / Duration) <= 0)
            Object.Destroy();
    }

    protected override void OnTriggerStay(Collider other)
    {
        _timer += Time.Delta;
        if (other.Tag != Tags.Player || _timer <= Period)
            return;
        _timer = 0;
        other.Get<BaseReaper>().Heal(0.1f * GlobalVar.TotalMaxLife);
    }
}
