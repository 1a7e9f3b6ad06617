namespace Tithe.Platform;

/// <summary>Renders clips in the background. Effects are kept for good, music only while it is among the latest.</summary>
internal sealed class SampleCache
{
    private const float LongClipSeconds = 20;
    private const int LongClipsKept = 4;

    private readonly Dictionary<AudioClip, Task<Samples>> _renders = [];
    private readonly List<AudioClip> _longClipsByAge = [];

    public Task<Samples> Request(AudioClip clip)
    {
        if (!_renders.TryGetValue(clip, out var render))
            _renders[clip] = render = Task.Run(clip.Render);
        if (clip.Length >= LongClipSeconds)
            KeepAsLatest(clip);
        return render;
    }

    private void KeepAsLatest(AudioClip clip)
    {
        _longClipsByAge.Remove(clip);
        _longClipsByAge.Add(clip);
        if (_longClipsByAge.Count <= LongClipsKept)
            return;
        _renders.Remove(_longClipsByAge[0]);
        _longClipsByAge.RemoveAt(0);
    }
}
