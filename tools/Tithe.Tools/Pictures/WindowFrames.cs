using static SDL.SDL3;

namespace Tithe.Tools;

/// <summary>
/// Plays a game on the wall clock in a window and shows it there as the desktop's loop does: the frames that are due
/// played at once, and the last of them drawn by the game's presenter and presented. The window's own events are taken
/// so that it stays alive, but the game hears only what its player posts.
/// </summary>
internal sealed unsafe class WindowFrames : IDisposable
{
    private readonly GameWindow _window;
    private readonly TestGame _game;
    private readonly Presenter _presenter;
    private readonly WallClock _clock;
    private readonly DrawList _list = new();

    public WindowFrames(GameWindow window, TestGame game)
    {
        (_window, _game) = (window, game);
        _presenter = new Presenter(window.Renderer);
        _clock = new WallClock(game.Engine);
        game.Engine.WindowSize = window.PixelSize;
        game.Stepping += Begin;
        game.Played += End;
    }

    public int Played { get; private set; }

    public int Presented { get; private set; }

    public void Dispose()
    {
        _game.Stepping -= Begin;
        _game.Played -= End;
        _presenter.Dispose();
    }

    private void Begin()
    {
        _clock.AwaitFrame();
        _game.Engine.WindowSize = _window.PixelSize;
    }

    private void End()
    {
        Played++;
        if (!_clock.Played())
            return;
        SDL.SDL_Event happened;
        while (SDL_PollEvent(&happened))
            if (happened.Type == SDL.SDL_EventType.SDL_EVENT_QUIT)
                throw new OperationCanceledException("The window was closed");
        if (_window.IsMinimised)
            return;
        _game.Engine.Draw(_list);
        _presenter.Draw(_list);
        SDL_RenderPresent(_window.Renderer);
        Presented++;
    }
}
