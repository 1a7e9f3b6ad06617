namespace Tithe.Tests;

/// <summary>What the tests of the world's machinery do and ask again and again.</summary>
internal static class WorldPlay
{
    extension(TestGame game)
    {
        public DialogueBox Box => GameManager.gm.mainCanvas.DialogueBox.Get<DialogueBox>();

        /// <summary>Nothing covers the screen, and the keys steer the reaper.</summary>
        public bool IsPlayable =>
            !GlobalVar.DisableInput
            && game.Reaper.Active
            && ControllerSuport.Instance.activeActionMap == ControllerSuport.AllMaps.Player
            && game.Darkness == 0;

        /// <summary>How much of the world the fades hide, from 0 to 1.</summary>
        public float Darkness =>
            MathF.Max(Cover(Scenes.Find<Transition>()!.Fade), Cover(CutsceneManager.Instance.Transicao));

        public void Interact() => game.Tap(Control.KeyF);

        /// <summary>Presses the interact key until the box has closed or asks its question.</summary>
        public void ReadOn()
        {
            for (var presses = 0; game.Box.IsLive && !game.Box.Yes.Active; presses++)
            {
                Assert.True(presses < 20, "the dialogue does not end");
                game.Interact();
            }
        }

        public void Agree()
        {
            game.Interact();
            game.ReadOn();
            game.Click(game.Box.Yes.Get<Button>());
        }

        /// <summary>Whether holding the keys towards a point gets the reaper there.</summary>
        public bool CanWalkTo(Vec2 point)
        {
            var arrived = game.TryRunUntil(
                () =>
                {
                    game.HoldMovementKeys(point - game.Reaper.Position);
                    return Vec2.Distance(point, game.Reaper.Position) < 0.2f;
                },
                seconds: 3
            );
            game.HoldMovementKeys(Vec2.Zero);
            game.Step();
            return arrived;
        }
    }

    private static float Cover(SceneObject fade) => fade.Active ? fade.Get<ColorFill>().Alpha : 0;
}
