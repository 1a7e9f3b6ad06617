namespace Tithe.Tests;

/// <summary>Games that stand before the throne of the real castle.</summary>
internal static class CastlePlay
{
    private static readonly Vec2 BeforeTheThrone = (0.5, 7.75);

    public static int? QuestStage => GameManager.gm.GetProgression(ProgressKeys.ZivuRevirQuest)?.Stage;

    /// <summary>A reaper who has handed in so many souls, or has no warrant yet, and holds some key items.</summary>
    public static TestGame AtCourt(int? stage = null, params int[] keys)
    {
        var save = TestGame.SaveAt(BeforeTheThrone);
        save.KeyStored = [.. keys];
        if (stage is { } handedIn)
        {
            save.KeyStored.Add(KeyItemIds.CastlePass);
            save.StoryProgression.Add(new Progress { ID = ProgressKeys.ZivuRevirQuest, Stage = handedIn });
        }
        if (stage >= 3)
            save.StoryProgression.Add(new Progress { ID = ProgressKeys.CutsceneMid });
        return TestGame.Resume(save);
    }

    public static Door DoorNumbered(int id) => Scenes.FindAll<Door>().Single(door => door.Lock.ID == id);

    extension(TestGame game)
    {
        /// <summary>Talks to whoever is in reach, reads to the end, and gives the name of what was said.</summary>
        public string? Talk()
        {
            game.Interact();
            var said = game.Box.IsLive ? GlobalVar.CurrentLines?.Name : null;
            game.ReadOn();
            return said;
        }

        /// <summary>Closes the item card, and gives the ID of what it showed.</summary>
        public int CloseCard()
        {
            var card = GameManager.gm.BigItemScreen;
            game.RunUntil(() => card.Active);
            game.RunUntil(() => card.Get<Button>().Interactable);
            game.Interact();
            Assert.False(card.Active);
            game.Run(0.2f);
            return card.Get<BigItemScreen>().ID;
        }

        /// <summary>Presses on through a cutscene of the castle until it is gone, or until the time is up.</summary>
        public void Watch(float seconds = 90)
        {
            var until = Time.Real + seconds;
            while (Time.Real < until && Scenes.Find<CastleSequence>() is { } playing)
            {
                if (playing.IsPlaying)
                    game.Interact();
                game.Step(10);
            }
        }
    }
}
