namespace Tithe.Game;

/// <summary>Hides its object when an event at the end of an animation tells it to.</summary>
public sealed class AnimationDisable : Component
{
    public void DisableAfterAnimation() => Object.Active = false;
}
