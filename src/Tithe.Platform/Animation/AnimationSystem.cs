namespace Tithe.Platform;

/// <summary>Advances every animator, in the order in which they were enabled.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator?> _live = [];

    public void Add(Animator animator)
    {
        animator.Slot = _live.Count;
        _live.Add(animator);
    }

    public void Remove(Animator animator) => _live[animator.Slot] = null;

    public void Update()
    {
        if (_live.RemoveAll(static animator => animator is null) > 0)
            for (var i = 0; i < _live.Count; i++)
                _live[i]!.Slot = i;
        for (int i = 0, count = _live.Count; i < count; i++)
            _live[i]?.Guard(static animator => ((Animator)animator).Advance());
    }
}
