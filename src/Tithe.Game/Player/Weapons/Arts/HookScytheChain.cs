namespace Tithe.Game;

/// <summary>A link of the hook's chain, or the hook itself. It is shown only on its way out and back.</summary>
public sealed class HookScytheChain : Behaviour
{
    private Vec2 _startPos;
    private Vec2 _endPos;
    private float _duration;

    /// <summary>0 to 1 on the way out, 1 to 2 on the way back.</summary>
    private float _timer;

    /// <summary>This is the hook.</summary>
    public bool Ball { get; init; }

    public required Curve Curve { get; init; }
    public AudioClip? HookHitWall { get; init; }

    private HookScythe HS => field ??= Object.FindInParents<HookScythe>()!;

    /// <summary>Each link goes one link's distance further than the one before it.</summary>
    public void StartExpanding(float linkDistance, float duration)
    {
        Object.Active = true;
        _endPos = _startPos + Vec2.FromAngle(45) * (Object.SiblingIndex * linkDistance);
        (_timer, _duration) = (0, duration);
        if (Ball)
            HS.Hooking = true;
    }

    /// <summary>Turns back from where it is.</summary>
    public void HitWall()
    {
        if (!IsLive || _timer > 1)
            return;
        (_timer, _endPos) = (1 + Time.Step, Object.LocalPosition);
        if (Ball)
            SoundManager.sm.PlaySFX(HookHitWall, GlobalVar.SFX, Position);
    }

    protected override void OnCreated() => _startPos = Object.LocalPosition;

    protected override void OnFrame()
    {
        _timer += Time.Delta / _duration;
        if (_timer <= 1)
            Object.LocalPosition = Vec2.Lerp(_startPos, _endPos, Curve.At(_timer));
        else if (_timer <= 2)
            Object.LocalPosition = Vec2.Lerp(_endPos, _startPos, Curve.At(_timer - 1));
        else
            Object.Active = false;
    }

    // Home again, or hidden with the scythe.
    protected override void OnDisabled()
    {
        Object.Active = false;
        Object.LocalPosition = _startPos;
        if (Ball)
            HS.Hooking = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Wall)
            return;
        foreach (var link in Object.Parent!.Children)
            link.Get<HookScytheChain>().HitWall();
    }
}
