/*
 * Plants mistakes in tiny maps and hand-made dialogues and compares the messages that the checks
 * give back. The theory hands map text straight to SceneCheck, the second test takes a census of a
 * running game and gives it to both checks, and the last needs no map at all.
 */
namespace Tithe.Tests;

public sealed class SceneCheckTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Things, which
    /// would otherwise take null for both 'B' and the lever's target.
    /// </summary>
    private static readonly Placeable Barrier = Barriers.Magical();

    private static readonly Legend Things = new()
    {
        ['D'] = Doors.Plain(100),
        ['S'] = Statues.Statue(3),
        ['U'] = Statues.Statue(99),
        ['B'] = Barrier,
        ['L'] = Switches.Lever(Barrier).Moved(0.5, 0.875),
        ['w'] = Passages.Stairs(StairKind.Down, to: (0.5, 1.5)),
        ['v'] = Passages.Stairs(StairKind.Down, to: (1, 0)),
        ['f'] = Passages.VeryLongHop(to: (500, 0)),
        ['p'] = Talkers.Person("no.such.sprite"),
        ['t'] = new("Mute", (root, _) => root.Add(new SimpleDialogue())),
        ['r'] = Talkers.Readable(Scenery.Grave, "Door.Locked", prompt: "Lick"),
    };

    /// <summary>
    /// Assert.Single lets a map hold one mistake and no other, so a new row must be faultless apart
    /// from the one it names. Six D's with a gap are two doors of three cells that share ID 100,
    /// while "DD" is too short for one. The second lever is ten columns right of the first and ten
    /// rows below it, and both still come to key 112.
    /// </summary>
    [Theory]
    [InlineData("DDD.DDD", "door ID 100 is shared")]
    [InlineData("DD", "a door is 3 cells")]
    [InlineData("S.S\n...\n...", "statue ID 3 is shared")]
    [InlineData("U\n.\n.", "there is no text Statues/99")]
    [InlineData("S\n#\n#", "nobody can stand at (0.5, -1)")]
    [InlineData("L\n.\n.\n.\n.\n.\n.\n.\n.\n.\n..........L\n@B", "position key 112 is shared")]
    [InlineData("@w", "nobody can stand at (0.5, 1.5)")]
    [InlineData("@.v\n###", "nobody can stand at (1, 0)")]
    [InlineData("@f", "outside every streaming trigger")]
    [InlineData("@p", "no.such.sprite")]
    [InlineData("@t", "shows dialogue 0, which it lacks")]
    [InlineData("@r", "there is no text Prompts/Lick")]
    public void AMistakeInAnAreaIsNamed(string map, string mistake) =>
        Assert.Contains(mistake, Assert.Single(SceneCheck.FindMistakes([Area.FromText("Faulty", map, Things)])));

    [Fact]
    public void AMistakeOfSomethingPlacedIsNamedAtItsLineOfTheMap()
    {
        var area = Area.FromText("Faulty", "@..\n.s.\n..w", new(Things) { ['s'] = Talkers.Sign("Sign.FogGate") });
        var options = GameSetup.OptionsFor([area]);
        // Declared out here because the census is taken while the game runs but read after the
        // game is disposed.
        Census census;
        using (new TestGame(options))
            census = Census.Take(options, [area], withStatics: false);

        // Texts without the sign's, so that its lines are missing.
        var texts = new StringTables(() => [DataFile.FromText("en/a.texts", "[Talk]\n1 = Hello")]);
        // The sign is on the map's second row and the stairs on its third, hence the 2 and 3 in
        // the messages. Contains is used since other declared dialogues may lack their texts here
        // too.
        Assert.Contains(
            "Faulty.map:2: Sign.FogGate/1 is missing in 'en'",
            DialogueCheck.FindMistakes([.. Dialogues.Declared], texts, DialogueCheck.PlacesOf(census.Components))
        );
        Assert.StartsWith("Faulty.map:3: Faulty: Stairs", Assert.Single(SceneCheck.FindMistakes(census, [area])));
    }

    [Fact]
    public void DialoguesMustHaveTheirOwnNamesAndFitTheBoxInEveryLanguage()
    {
        var tooLong = string.Concat(Enumerable.Repeat("palavra ", 40));
        var texts = new StringTables(() =>
            [
                DataFile.FromText("en/a.texts", "[Talk]\n1 = Short"),
                DataFile.FromText("pt/a.texts", $"[Talk]\n1 = {tooLong}"),
            ]
        );
        var talk = new Dialogue
        {
            Name = "Talk",
            LocalKey = "Talk",
            Lines = [new("1")],
        };

        // The order counts: the shared name comes first, then each language in turn. Both
        // dialogues hold the same line of 320 characters, so Distinct folds repeated messages into
        // one.
        Assert.Equal(
            [
                "2 different dialogues are named Talk",
                "NPCNames/Nobody is missing in 'en'",
                "Talk/1 is too long for its box in 'pt'",
                "NPCNames/Nobody is missing in 'pt'",
            ],
            DialogueCheck.FindMistakes([talk, talk with { Character = "Nobody" }], texts).Distinct()
        );
    }
}
