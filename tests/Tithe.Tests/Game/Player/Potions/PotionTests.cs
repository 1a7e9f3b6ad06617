/*
 * Plays potions and buffs in a test arena and checks what they do to the reaper's life, mana and
 * attributes. Most potion tests get a game from Carrying, drink with KeyR and compare the static
 * GlobalVar values with the numbers that NumbersInText finds in the potion's own description, so
 * effect and text must agree. The buff tests skip the potion and call Set on the hub's buffs,
 * whose labels BuffTexts reads back. Life, mana and totals are static, so a game must be running
 * before a test reads or sets them.
 */
using System.Text.RegularExpressions;
using static Tithe.Game.BuffPotions;
using static Tithe.Game.GlobalVar;

namespace Tithe.Tests;

public sealed class PotionTests
{
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, true, true)]
    public void ARestoringPotionGivesTheShareThatItsTextNames(int id, bool life, bool mana)
    {
        using var game = Carrying(id);
        var percent = NumbersInText(id)[0];
        (Vida, Mana) = (0.1f, 0);

        game.Tap(Control.KeyR);

        // The tolerance covers the 0.1 life left before the drink and the little mana that
        // trickles in during the tap.
        Assert.Equal(life ? percent : 0, Vida, tolerance: 0.2);
        Assert.Equal(mana ? percent : 0, Mana, tolerance: 0.2);
    }

    [Theory]
    [InlineData(7, "speed")]
    [InlineData(11, "life")]
    [InlineData(12, "mana")]
    [InlineData(13, "strength")]
    [InlineData(14, "agility")]
    [InlineData(15, "intelligence")]
    [InlineData(16, "luck")]
    public void ABuffRaisesWhatItsTextNamesForAsLongAsItSaysAlsoThroughALoad(int id, string what)
    {
        using var game = Carrying(id);
        // The description gives the amount first and the duration in seconds second. The
        // measurement must come before the drink, as the later checks compare with it.
        var (before, told) = (Measure(), NumbersInText(id));

        game.Tap(Control.KeyR);
        // With attributes at 100, a rise of told[0] percent is also a rise of told[0] points.
        Assert.Equal(before + told[0], Measure(), tolerance: 0.01);
        // Life and mana must still be full after the drink, also when the buff has just raised
        // their maximum.
        Assert.Equal((TotalMaxLife, TotalMaxMana), (Maths.Round(Vida), Maths.Round(Mana)));
        game.SaveAndReload();
        Assert.Contains($"+{told[0]}% {what}", BuffTexts(game));

        // RunUntil returns the seconds it waited. A buff lost in the load would end this wait at
        // once, and the exact comparison with the first value demands that nothing of the buff is
        // left behind.
        Assert.Equal(told[1], game.RunUntil(() => Measure() == before, seconds: 200), tolerance: 1.5);
        Assert.Empty(BuffTexts(game));

        // The speed multiplier is scaled by 100 so that its gain reads in percent like the text.
        float Measure() =>
            what switch
            {
                "speed" => game.Legs.AgilityMultiplier * 100,
                "life" => TotalMaxLife,
                "mana" => TotalMaxMana,
                "strength" => TotalStr,
                "agility" => TotalAgi,
                "intelligence" => TotalInt,
                _ => TotalLuck,
            };
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void ATonicGivesItsPointsEverySecondOnTopOfTheManaTrickle(int id)
    {
        using var game = Carrying(id);
        var told = NumbersInText(id);
        game.Tap(Control.KeyR);
        (Vida, Mana) = (1, 0);

        // Ten whole ticks fit into 10.5 seconds, and the half second keeps the check away from the
        // next tick. The trickle adds 2.5 * 10.5 = 26.25 mana at a maximum of 100.
        game.Run(10.5f);

        Assert.Equal(1 + (id == 5 ? 10 * told[0] : 0), Vida);
        Assert.Equal(2.5 * 10.5 + (id == 6 ? 10 * told[0] : 0), Mana, tolerance: 0.05);
        Assert.Equal(told[1] - 10.5, game.RunUntil(() => BuffTexts(game) is [], seconds: 60), tolerance: 0.1);
    }

    [Theory]
    [InlineData(8, PowerType.Bleed)]
    [InlineData(9, PowerType.Fire)]
    [InlineData(10, PowerType.Poison)]
    public void ASalveWardsOffItsOwnStatusForAsLongAsItSays(int id, PowerType warded)
    {
        const PowerType all = PowerType.Bleed | PowerType.Fire | PowerType.Poison;
        using var game = Carrying(id);
        game.Tap(Control.KeyR);

        // Stops one second before the salve ends; the further 1.1 seconds then pass its end by a
        // tenth.
        game.Run(NumbersInText(id)[0] - 1);
        Assert.Equal(all & ~warded, Afflict());
        game.Run(1.1f);
        Assert.Equal(all, Afflict());

        // Tries to inflict all three statuses and returns those that took hold. Burn and poison
        // last a tenth of a second, so those of the first call are over before the second.
        PowerType Afflict()
        {
            game.Life.SetBleeding(1);
            game.Life.SetBurn(1, 0.1f);
            game.Life.SetPoisoning(1, 0.1f);
            return (game.Life.BleedAcumulation > 0 ? PowerType.Bleed : 0)
                | (game.Life.Burn.TimeLeft > 0 ? PowerType.Fire : 0)
                | (game.Life.Poison.TimeLeft > 0 ? PowerType.Poison : 0);
        }
    }

    [Fact]
    public void DrinkingTakesTheNextOfItsKindAndWaitsForTheCooldown()
    {
        using var game = TestGame.InArena(potions: [0, 1, 0]);
        var button = game.Reaper.Get<ItemButton>();
        Assert.Equal("2", button.Contadores[1].Text);

        game.Tap(Control.KeyR);
        // The second tap falls into the cooldown, so the count must drop from 2 to 1 and not
        // further.
        game.Tap(Control.KeyR);
        Assert.Equal(
            ("1", "5", false),
            (button.Contadores[1].Text, button.CooldownNums[1].Text, button.PotButton!.Interactable)
        );

        game.RunUntil(() => button.PotButton.Interactable, seconds: 6);
        game.Tap(Control.KeyR);
        // Once the last potion of the kind is drunk, the slot is left empty; the other kind stays
        // in the inventory and does not move up.
        Assert.Equal([1], Database.GetPotsInventory().Select(pot => pot.ID));
        Assert.Equal(("", false), (button.Contadores[1].Text, Database.instance.EquipedPot.Exists()));
    }

    [Fact]
    public void ASecondBuffOfAKindReplacesTheFirst()
    {
        using var game = TestGame.InArena();
        game.Hub.GetBuffs().Set(BuffType.HP | BuffType.Haste, 30, 20);
        game.Step();

        game.Hub.GetBuffs().Set(BuffType.Haste, 5, 60);

        // The unbuffed stride is 2.5, so 60% gives 2.5 * 1.6 = 4. Had the first 20% stayed as
        // well, it would be 4.5.
        Assert.Equal(4, game.Stride(), tolerance: 0.01);
        // The life part of the first buff keeps its own time and label, although its haste part
        // was replaced.
        Assert.Equal(["29", "+20 life/s", "4", "+60% speed"], BuffTexts(game));
    }

    [Theory]
    [InlineData(0.5f, 30, 30)]
    [InlineData(0.1f, 24, 20)]
    public void AKillsBoostLeavesAStrongerBuffAlone(float bought, int afterKill, int afterBoost)
    {
        using var game = TestGame.InArena(WeaponIds.FinalScythe, save: save => save.Forca = 20);
        // On a strength of 20, 0.5 makes 30 and 0.1 makes 22. The kill's boost makes 24, so it
        // replaces the weaker buff only. Six seconds in, the stronger one still runs, while the
        // weaker one has not come back after the boost, which leaves 20.
        game.Hub.GetBuffs().Set(BuffType.Str, 8, bought);
        var golem = game.Spawn(Bestiary.FireGolem, at: (4, 0));
        game.Zap(golem.BE, 1000);

        game.Run(1);
        Assert.Equal(afterKill, TotalStr);
        game.Run(5);
        Assert.Equal(afterBoost, TotalStr);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveOrADeviceChangeOnABuffsLastFrameDoesNotKeepIt(bool save)
    {
        using var game = Carrying(0);
        game.Hub.GetBuffs().Set(BuffType.Haste | BuffType.Fire | BuffType.Str, 0.1f, 1);
        // Stops at the first step on which the strength timer has run out, so that the save or
        // device change falls exactly there.
        game.RunUntil(() => StrBuffDuration <= 0);

        if (save)
            game.SaveAndReload();
        else
            ControllerSuport.Instance.ChangeActiveGameDevice(ControllerSuport.GameDevice.Touch);
        game.Step();

        Assert.Equal((100, 0, false), (TotalStr, game.Legs.SpeedBuff, game.Life.FireImun));
    }

    [Fact]
    public void ARefillPaysOnceForTwoContactsInAStep()
    {
        using var game = TestGame.InArena(save: save => save.VidaMaxima = 25);
        Vida = 1;

        // The added trigger gives the refill a second contact with the reaper. One payment takes
        // life from 1 to 3; two would make it 5.
        game.Spawn(Drops.LifeRefill, Vec2.Zero).Object.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        game.Step(3);

        Assert.Equal(3, Vida);
    }

    /// <summary>Every attribute is 100, so that a percentage reads as points.</summary>
    private static TestGame Carrying(int potion) =>
        TestGame.InArena(
            potions: [potion],
            save: save =>
                save.VidaMaxima = save.ManaMaxima = save.Forca = save.Agilidade = save.Inteligencia = save.Sorte = 100
        );

    /// <summary>
    /// Returns the runs of digits in text order, without signs, and a decimal number would count as
    /// two. Callers index by position, so rewording a description can break them.
    /// </summary>
    private static int[] NumbersInText(int id) =>
        [
            .. Regex
                .Matches(new LocalizedString("ConsumablesDescriptions", $"{id}").Text, @"\d+")
                .Select(n => int.Parse(n.Value)),
        ];

    /// <summary>
    /// Each running buff contributes two labels, the seconds left and then the effect; the result
    /// is empty when no buff runs.
    /// </summary>
    private static string[] BuffTexts(TestGame game) =>
        [.. game.Hub.GetBuffs().Object.FindAllInChildren<Label>().Select(label => label.Text)];
}
