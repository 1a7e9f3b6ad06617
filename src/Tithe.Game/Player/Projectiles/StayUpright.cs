namespace Tithe.Game;

/// <summary>Keeps a picture upright in the world however its parent is turned.</summary>
public sealed class StayUpright : Behaviour
{
    protected override void OnEnabled() => Object.Angle = 0;

    protected override void OnLateFrame() => Object.Angle = 0;
}
