/*
 * Sets up the fight with Astronochthys without playing up to it: the constructor resumes a made-up
 * save, sets the star flag and calls Begin, which switches the boss on by hand. StartAt also
 * serves fights that begin elsewhere on the floor. Whoever creates one must dispose it, which ends
 * the game.
 */
namespace Tithe.Tests;

/// <summary>A reaper of level 115 on the last floor, with Astronochthys just set loose.</summary>
internal sealed class LastFight : IDisposable
{
    public LastFight(int seed = 0, int life = 5000, bool seenTheEnding = false, int weapon = WeaponIds.FinalScythe)
    {
        Game = StartAt((-232, 35), seed, life, weapon);
        // Set after the save is resumed and before Begin, so that the fight starts with the flag
        // in place.
        GlobalVar.StarSave = seenTheEnding;
        Begin();
    }

    public TestGame Game { get; }
    public Astronochthys Boss { get; private set; } = null!;

    public static TestGame StartAt(Vec2 point, int seed, int life, int weapon = WeaponIds.FinalScythe)
    {
        var save = TestGame.SaveAt(point, weapon, skills: [0]);
        (save.Level, save.VidaMaxima, save.Forca, save.Inteligencia) = (115, life, 43, 22);
        string[] beaten = ["PopeKilled", "YozKilled", "SnakeKilled", "BoreasKilled", "VictorKilled"];
        save.StoryProgression.AddRange(beaten.Select(key => new Progress { ID = key }));
        return TestGame.Resume(save, GameSetup.Options with { Seed = seed });
    }

    public void Begin()
    {
        // The boss may still be inactive at this point, so the search includes inactive objects;
        // Single throws unless exactly one root holds him.
        Boss = Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .Select(root => root.FindInChildren<Astronochthys>(includeInactive: true))
            .Single(found => found is not null)!;
        Boss.Object.Active = Boss.Arena.Active = Boss.BE.Enabled = true;
        Boss.BossCam.Priority = 11;
        Boss.StartBoss();
        GameManager.gm.InCombat.Add(Boss.Object);
    }

    /// <summary>Plays, with the arms kept whole and crystals cleared away, until something holds.</summary>
    public void Await(Func<bool> condition) =>
        Game.RunUntil(
            () =>
            {
                // The condition is tested before anything is restored, so the caller finds the
                // state just as it was when it held.
                if (condition())
                    return true;
                Boss.LeftArm.BE.HP = Boss.RightArm.BE.HP = Boss.LeftArm.BE.GetMaxHP();
                // Walks over a copy, so that destroying children cannot disturb the loop.
                foreach (var crystal in Boss.LeftArm.CrystalHolder.Children.ToArray())
                    crystal.Destroy();
                return false;
            },
            seconds: 300
        );

    public void Dispose() => Game.Dispose();
}
