namespace Tithe.Game;

/// <summary>Something that the reaper takes by touching it, once however many contacts arrive together.</summary>
public abstract class ReaperPickup : Behaviour
{
    private bool _taken;

    protected abstract void Take(SceneObject reaper);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_taken || other.Tag != Tags.Player)
            return;
        _taken = true;
        Take(other.Object);
    }
}
