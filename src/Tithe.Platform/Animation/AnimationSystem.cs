namespace Tithe.Platform;

/// <summary>Advances every animator, in the order in which they were enabled.</summary>
internal sealed class AnimationSystem
{
    private readonly LiveList<Animator> _live = new();

    public void Add(Animator animator) => _live.Add(animator);

    public void Remove(Animator animator) => _live.Remove(animator);

    public void Update()
    {
        _live.CloseHoles();
        for (int i = 0, count = _live.Count; i < count; i++)
            _live[i]?.Guard(static animator => ((Animator)animator).Advance());
    }
}
