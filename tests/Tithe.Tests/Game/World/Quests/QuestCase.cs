namespace Tithe.Tests;

/// <summary>One talk of a quest: what happens before it, the dialogue that is heard, and all that it changes.</summary>
/// <param name="Hears">The dialogue's table, such as "Caronte.Hello"; after a yes, the one that follows.</param>
/// <param name="Changes">As <see cref="QuestCase.Holdings"/> names them, with a sign: "+key 8, -key 5, +pot slot".</param>
internal sealed record Talk(string Hears, string Changes = "", Action<TestGame>? After = null, bool SaysYes = false);

/// <summary>A quest from its first talk to its last, with someone who stands two cells north of the reaper.</summary>
internal sealed record QuestCase(Placeable Person, params Talk[] Talks)
{
    /// <summary>The person is 'P'.</summary>
    public string Map { get; init; } = "..P..\n.....\n..@..";
    public Legend Legend { get; init; } = [];

    public static Action<TestGame> Finding(params int[] keys) => _ => Array.ForEach(keys, Database.AddKey);

    public static Action<TestGame> Reaching(string record, int stage = 0) =>
        _ => (GameManager.gm.GetProgression(record) ?? GameManager.gm.AddProgression(record)).Stage = stage;

    /// <summary>Plays it through; with <paramref name="reloading"/>, the game is saved and loaded after every talk.</summary>
    public void Play(bool reloading)
    {
        using var game = TestGame.InArena(
            WeaponIds.Scythe,
            map: Map,
            legend: new(Legend) { ['P'] = Person },
            save: save => (save.Forca, save.VidaMaxima) = (30, 90)
        );
        foreach (var talk in Talks)
        {
            talk.After?.Invoke(game);
            new Bot(game).WalkTo((0.5, 1.2), within: 0.3f);
            var before = Holdings();
            if (talk.SaysYes)
                game.Agree();
            else
                game.Interact();
            Assert.True(game.Box.IsLive, $"{talk.Hears} is not heard");
            Assert.Equal(talk.Hears, GlobalVar.CurrentLines?.Name);
            game.ReadOn();
            if (game.Box.IsLive)
                game.Click(game.Box.No.Get<Button>());
            game.Run(0.5f);
            var shown = CloseCard(game);
            if (reloading)
                game.SaveAndReload();
            Assert.Equal(
                talk.Changes.Split(", ", StringSplitOptions.RemoveEmptyEntries).Order(),
                Differences(before, Holdings()).Concat(shown).Order()
            );
        }
    }

    private static string[] CloseCard(TestGame game)
    {
        if (GameManager.gm.BigItemScreen.Get<BigItemScreen>() is not { IsLive: true } card)
            return [];
        game.RunUntil(() => card.ClosePrompt.Object.Active, seconds: 3);
        game.Interact();
        game.Run(0.5f);
        return [$"card {card.ID}"];
    }

    private static List<string> Holdings() =>
        [
            .. Database.GetKeyInventory().Select(key => $"key {key.ID}"),
            .. Database.GetWeaponInventory().Select(weapon => $"weapon {weapon.ID}"),
            .. Database.GetPotsInventory().Select(potion => $"potion {potion.ID}"),
            .. Database.GetSkinsInventory().Select(skin => $"skin {skin.ID}"),
            .. Enumerable.Repeat("weapon slot", GlobalVar.WeaponInventorySlots),
            .. Enumerable.Repeat("pot slot", GlobalVar.PotInventorySlots),
            .. Enumerable.Repeat("100 souls", GlobalVar.Souls / 100),
        ];

    private static List<string> Differences(List<string> before, List<string> after)
    {
        var lost = before.ToList();
        var gained = after.Where(item => !lost.Remove(item)).ToList();
        return [.. gained.Select(item => "+" + item), .. lost.Select(item => "-" + item)];
    }
}
