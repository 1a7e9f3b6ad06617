using System.Diagnostics;

namespace Tithe.Tools;

/// <summary>Times the frames of a game, with or without drawing them, and counts what they allocate.</summary>
internal sealed class FrameMeter : IDisposable
{
    public const int Width = 1440;
    public const int Height = 810;

    private readonly TestGame _game;
    private readonly SoftwareScreen _screen = new(Width, Height);
    private readonly DrawList _list = new();
    private readonly List<double> _whole = [];
    private long _started;
    private long _bytesBefore;

    public FrameMeter(TestGame game)
    {
        BindSdl();
        _game = game;
        game.Engine.WindowSize = (Width, Height);
        game.Stepping += Begin;
        game.Played += End;
    }

    /// <summary>Milliseconds in the rules, over all the frames.</summary>
    public double Rules { get; private set; }

    public long Bytes { get; private set; }
    public int Frames => _whole.Count;

    /// <summary>The milliseconds that this share of the frames stays within, rules and drawing together.</summary>
    public double Percentile(double share) => _whole.Order().ElementAt((int)((Frames - 1) * share));

    public void Reset()
    {
        _whole.Clear();
        (Rules, Bytes) = (0, 0);
    }

    public void Dispose()
    {
        _game.Stepping -= Begin;
        _game.Played -= End;
        _screen.Dispose();
    }

    /// <summary>
    /// Has the calls that make and free a texture bound now: the first call of each allocates, and the first texture
    /// that is freed for lack of use may come in a measured frame.
    /// </summary>
    private static void BindSdl()
    {
        using var screen = new SoftwareScreen(1, 1);
        var list = new DrawList();
        list.Image(new Texture(1, 1), new RectInt(0, 0, 1, 1), new Rect(0, 0, 1, 1), Color.White);
        screen.Draw(list);
    }

    private void Begin() =>
        (_bytesBefore, _started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        Rules += Stopwatch.GetElapsedTime(_started).TotalMilliseconds;
        _game.Engine.Draw(_list);
        _screen.Draw(_list);
        Bytes += GC.GetAllocatedBytesForCurrentThread() - _bytesBefore;
        _whole.Add(Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
    }
}
