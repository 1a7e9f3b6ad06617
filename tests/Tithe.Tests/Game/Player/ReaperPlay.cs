namespace Tithe.Tests;

/// <summary>The reaper's parts, and what floats over it.</summary>
internal static class ReaperPlay
{
    extension(TestGame game)
    {
        public BaseReaper Life => game.Reaper.Get<BaseReaper>();
        public PlayerControl Legs => game.Reaper.Get<PlayerControl>();
        public Interact Hub => game.Reaper.Get<Interact>();

        /// <summary>The pop-ups on screen: a number with its colour tag, a message by its key.</summary>
        public string[] Floating =>
            [
                .. Scenes
                    .Main.Objects.Select(o => o.Find<PopUp>())
                    .OfType<PopUp>()
                    .Select(p => p.Linha?.Key ?? p.Text.Text),
            ];

        /// <summary>Units covered in half a second of walking east.</summary>
        public float Stride()
        {
            game.Press(Control.KeyD);
            game.Step(2);
            var from = game.Reaper.Position.X;
            game.Run(0.5f);
            var covered = game.Reaper.Position.X - from;
            game.Release(Control.KeyD);
            return covered;
        }
    }
}
