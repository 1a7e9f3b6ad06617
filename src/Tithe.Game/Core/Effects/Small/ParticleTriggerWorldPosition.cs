namespace Tithe.Game;

/// <summary>An effect that plays where it was shown while its owner moves on, and goes back to the owner once hidden.</summary>
public sealed class ParticleTriggerWorldPosition : Behaviour
{
    private const float ReturnDelay = 0.1f;

    private SceneObject? _owner;
    private Vec2 _placeOnOwner;

    /// <summary>Played by the audio source on the object whenever the effect is shown.</summary>
    public AudioClip? Sound { get; init; }

    public void ReAttach()
    {
        if (!_owner.Exists())
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(_owner);
        Object.LocalPosition = _placeOnOwner;
    }

    protected override void OnCreated() => (_owner, _placeOnOwner) = (Object.Parent, Object.LocalPosition);

    protected override void OnEnabled()
    {
        Object.SetParent(null);
        if (Sound is not null)
            Get<AudioSource>().PlayOnce(Sound, GlobalVar.SFX * 0.5f);
    }

    protected override void OnDisabled() => CallAfter(ReturnDelay, ReAttach);
}
