namespace Tithe.Game;

/// <summary>Sways the arm that holds a flail along with the chain, and plays the swing about once in every half turn.</summary>
public sealed class FlailArmJiggle : Behaviour
{
    private const float Sway = 0.065f;

    private Vec2 _rest;
    private float _sideAtLastSwing;

    public required AudioClip Swing { get; init; }
    public required SceneObject Chain { get; init; }

    /// <summary>0 with the chain pointing left, 1 with it pointing right.</summary>
    private float Side => Chain.Right.X * 0.5f + 0.5f;

    protected override void OnCreated() => (_rest, _sideAtLastSwing) = (Object.LocalPosition, Side);

    protected override void OnFrame()
    {
        Object.LocalPosition = _rest + Vec2.Right * Maths.Lerp(-Sway, Sway, Side);
        if (MathF.Abs(Side - _sideAtLastSwing) <= 0.5f)
            return;
        Get<AudioSource>().PlayEffect(Swing);
        _sideAtLastSwing = Side;
    }

    protected override void OnDisabled() => Object.LocalPosition = _rest;
}
