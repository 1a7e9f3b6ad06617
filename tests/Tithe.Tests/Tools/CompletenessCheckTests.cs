/*
 * Gives each check a tiny world or data set with a known gap and compares the mistakes it names
 * with the expected ones. Placed builds a one-area game from a text map and returns the components
 * its census found, which the item and component tests hand to the checks. The sound, text and
 * sprite tests write their data as text in memory instead. Exceptions are passed as a dictionary
 * from the excused thing to the reason.
 */
namespace Tithe.Tests;

/// <summary>The checks that every component, item and clip of the game is put to use.</summary>
public sealed class CompletenessCheckTests
{
    /// <summary>
    /// A map chooses from these by letter: the chest is the source of Weapon 990, and the flower
    /// princess that of the flower, which the checks call KeyItem 46.
    /// </summary>
    private static readonly Legend Things = new()
    {
        ['c'] = Chests.Of(Loot.Weapon(990)),
        ['f'] = QuestPeople.PrincessFlower,
    };

    private static List<Component> Placed(string map)
    {
        // A census with mistakes of its own fails here, so that a bad map is not taken for a
        // missing item or component.
        Area[] areas = [Area.FromText("Tiny", map, Things)];
        var options = GameSetup.OptionsFor(areas);
        using var game = new TestGame(options);
        var census = Census.Take(options, areas, withStatics: false);
        Assert.Empty(census.Mistakes);
        return census.Placed;
    }

    /// <summary>
    /// Both items are catalogued in each row, so leaving a letter out of the map names the item it
    /// gave: "..f" has no chest and loses Weapon 990, "c.." has no princess and loses KeyItem 46.
    /// </summary>
    [Theory]
    [InlineData("c.f\n...\n...", new string[0])]
    [InlineData("..f\n...\n...", new[] { "nothing in the world gives Weapon 990" })]
    [InlineData("c..\n...\n...", new[] { "nothing in the world gives KeyItem 46" })]
    public void AnItemThatNothingPlacedGivesIsNamed(string map, string[] mistakes)
    {
        Owned[] catalogued = [Owned.Of(DropType.Weapon, 990), Owned.Of(DropType.KeyItem, PickFlower.Flower)];
        Assert.Equal(mistakes, ItemCheck.FindMistakes(Placed(map), catalogued, new Dictionary<Owned, string>()));
    }

    [Fact]
    public void ConstantsHandedOverInCodeCountEvenThroughAHelper()
    {
        var given = ItemCheck.HandedOverInCode([typeof(Hangrot)]);
        Assert.Contains(Owned.Of(DropType.Weapon, WeaponIds.UpgradedScythe), given);
        Assert.Contains(Owned.Of(DropType.Weapon, WeaponIds.FinalScythe), given);
        // Without this, a scan that returned every weapon id would pass too.
        Assert.DoesNotContain(Owned.Of(DropType.Weapon, WeaponIds.Scythe), given);
    }

    [Fact]
    public void TheExceptionsAreNotNamed()
    {
        // Nothing is placed, so skin 77 would be named if its exception were not looked up.
        var exceptions = new Dictionary<Owned, string> { [new(Owned.Skin, 77)] = "only in the ending" };
        Assert.Empty(ItemCheck.FindMistakes([], [new(Owned.Skin, 77)], exceptions));
    }

    [Fact]
    public void AComponentThatNoSceneOrTemplateUsesIsNamed()
    {
        var placed = Placed("c..\n...\n...");
        // One type for each outcome: the chest is placed by the map, the frame-time display is
        // excused, and the cursor is neither, so it alone is named.
        Type[] defined = [typeof(ChestObject), typeof(GamepadCursor), typeof(FPSDisplay)];
        var exceptions = new Dictionary<Type, string> { [typeof(FPSDisplay)] = "a tool" };

        Assert.Equal(
            ["no scene or template uses the component GamepadCursor"],
            ComponentCheck.FindMistakes(placed, defined, exceptions, new Dictionary<Type, Type>())
        );
    }

    /// <summary>
    /// The last dictionary maps an added component to the one that makes it. Such a component
    /// counts as used only if its maker is placed and its maker's code really makes it, so each
    /// half is broken in turn below.
    /// </summary>
    [Fact]
    public void AComponentAddedInPlayCountsOnlyWhenItsMakerIsUsedAndMakesIt()
    {
        var none = new Dictionary<Type, string>();
        // The frame-time display adds a canvas of its own; no canvas makes a frame-time display.
        Assert.Empty(
            ComponentCheck.FindMistakes(
                [new FPSDisplay { Font = Fonts.Body }],
                [typeof(UICanvas)],
                none,
                new Dictionary<Type, Type> { [typeof(UICanvas)] = typeof(FPSDisplay) }
            )
        );
        // The maker is placed, but its code does not make the component claimed for it.
        Assert.Single(
            ComponentCheck.FindMistakes(
                [new UICanvas()],
                [typeof(FPSDisplay)],
                none,
                new Dictionary<Type, Type> { [typeof(FPSDisplay)] = typeof(UICanvas) }
            )
        );
        // The maker does make a canvas, but it is not placed, so the canvas is never added.
        Assert.Single(
            ComponentCheck.FindMistakes(
                [],
                [typeof(UICanvas)],
                none,
                new Dictionary<Type, Type> { [typeof(UICanvas)] = typeof(FPSDisplay) }
            )
        );
    }

    /// <summary>
    /// The arguments are the sounds held by components, the sounds named in code and the mistakes
    /// expected. In the second row nothing uses "beep", so "ping", which is reached only through
    /// it, is reported as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { "beep" }, new string[0], new string[0])]
    [InlineData(
        new string[0],
        new[] { "boop" },
        new[] { "nothing plays the sound 'beep'", "nothing plays the sound 'ping'" }
    )]
    [InlineData(new[] { "beep" }, new[] { "honk" }, new[] { "the code asks for the sound 'honk', which is not there" })]
    public void AnEffectThatNothingPlaysOrThatIsNotThereIsNamed(string[] held, string[] named, string[] mistakes)
    {
        // "beep" varies "ping", so playing it uses both.
        var sounds = new SoundBook([
            DataFile.FromText("a.sounds", "ping sine 440 .1\nboop sine 220 .1\nbeep = ping pitch=2"),
        ]);
        var music = new ScoreBook([], sounds);
        // "boop" is held in each row, so it is never among the mistakes.
        Assert.Equal(mistakes, AssetCheck.FindSoundMistakes(sounds, music, [.. held, "boop"], named, []));
    }

    /// <summary>
    /// Talk is judged entry by entry: 1 is shown and exists, 2 exists but is not shown, and 3 is
    /// shown but does not exist. Pick is a table whose key is chosen in play, so an entry counts as
    /// shown when its key is among the constants: Red is, Blue is not.
    /// </summary>
    [Fact]
    public void ATextThatNothingShowsOrThatIsMissingIsNamed()
    {
        var texts = new StringTables(() =>
            [DataFile.FromText("en/a.texts", "[Talk]\n1 = Hello\n2 = Bye\n[Pick]\nRed = Red\nBlue = Blue")]
        );
        var mistakes = TextCheck.FindMistakes(
            texts,
            texts.Entries(Locale.English),
            shown: [("Talk", "1"), ("Talk", "3")],
            chosen: ["Pick"],
            constants: new HashSet<string> { "Red" },
            exceptions: new Dictionary<(string, string), string>()
        );
        Assert.Equal(
            ["there is no text Talk/3", "nothing shows the text Talk/2", "nothing shows the text Pick/Blue"],
            mistakes
        );
    }

    /// <summary>
    /// A statue's text counts only if that statue is placed, here 3 and not 4, while a weapon's
    /// description counts with no such weapon on the map.
    /// </summary>
    [Fact]
    public void TheTextsOfPlacedStatuesAndOfEveryItemAreShown()
    {
        Area[] areas = [Area.FromText("Tiny", "S..\n...\n...", new() { ['S'] = Statues.Statue(3) })];
        var options = GameSetup.OptionsFor(areas);
        using var game = new TestGame(options);
        var shown = TextCheck.Shown(Census.Take(options, areas, withStatics: false), []).ToHashSet();
        Assert.Contains(("Statues", "3"), shown);
        Assert.DoesNotContain(("Statues", "4"), shown);
        Assert.Contains(("WeaponsDescriptions", $"{WeaponIds.FinalScythe}"), shown);
    }

    [Fact]
    public void ASpriteThatNothingShowsIsNamedAndWhatAShownOneIsMadeOfIsNot()
    {
        // The code shows "fx.sparkle"; here it is made of a part, and "lonely" goes with nothing. The code asks for
        // the rest of the game's sprites, which this library lacks.
        var library = new SpriteLibrary(
            [DataFile.FromText("a.sprites", "@fx.sparkle = spark\n@spark part\nww\n@lonely\nww")],
            []
        );
        Area[] areas = [Area.FromText("Tiny", "...\n...\n...")];
        var options = GameSetup.OptionsFor(areas);
        using var game = new TestGame(options);
        var census = Census.Take(options, areas, withStatics: false);
        Assert.Equal(
            ["nothing shows the sprite 'lonely'"],
            AssetCheck
                .FindSpriteMistakes(census, library)
                .Where(mistake => mistake.StartsWith("nothing", StringComparison.Ordinal))
        );
    }
}
