/*
 * Checks texts from the string tables on a running engine, and the mistakes reported for faulty
 * tables. Tables builds an English and a Portuguese file in memory; Options hands such a pair to
 * the engine, while the mistake test asks the tables directly.
 */
namespace Tithe.Tests;

public sealed class StringTablesTests
{
    private static readonly EngineOptions Options = new()
    {
        Texts = Tables(
            "[UI]\nGain = {Who} gains {Amount:0.#}\\nNow\nSouls = {Count:cond:=1?soul|souls}",
            "[UI]\nGain = {Who} ganha {Amount:0.#}"
        ),
    };

    [Fact]
    public void ATextFollowsItsVariablesAndTheLocaleAlsoAfterBeingHidden()
    {
        using var game = new TestEngine(Options);
        var text = game.Add(new WorldText(Fonts.Body));
        var gain = text.Object.Add(new LocalizedText()).Show("UI", "Gain").Set("Who", "Ana").Set("Amount", 2.54f);
        game.Step();
        // The pattern 0.# rounds 2.54 to one decimal.
        Assert.Equal("Ana gains 2.5\nNow", text.Text);
        Assert.Equal("soul", new LocalizedString("UI", "Souls").Set("Count", 1).Text);

        Localization.Current.SelectedLocale = Locale.Portuguese;
        // No step is run in between: the change of locale must reach the text at once, and with it
        // the decimal comma.
        Assert.Equal("Ana ganha 2,5", text.Text);

        text.Object.Active = false;
        // The variable changes while the object is inactive, and the text must catch up when it is
        // shown again.
        gain.Set("Who", "Bo");
        text.Object.Active = true;
        Assert.Equal("Bo ganha 2,5", text.Text);
    }

    [Fact]
    public void AMissingEntryOrVariableIsLogged()
    {
        using var game = new TestEngine(Options);
        Assert.Equal("UI/Nothing", new LocalizedString("UI", "Nothing").Text);
        // A missing entry falls back to "table/key" as its text. TakeExceptions also empties the
        // log, so the next check starts afresh.
        Assert.Contains("Nothing", Assert.Single(game.TakeExceptions()));

        game.Add(new WorldText(Fonts.Body)).Object.Add(new LocalizedText("UI", "Gain"));
        game.Engine.Step();
        // Two steps but a single exception expected: a missing variable must not be logged anew on
        // each frame.
        game.Engine.Step();
        Assert.Contains("Who", Assert.Single(game.TakeExceptions()));
    }

    /// <summary>
    /// The Portuguese side is the same in each case, an entry 'a' without variables, sprites or
    /// tags, so whatever the English text has beyond that is missing there. A sprite used twice
    /// still gives one mistake.
    /// </summary>
    [Theory]
    [InlineData("[T]\na = x\nb = y", "en/a.texts:3: T/b is missing in 'pt'")]
    [InlineData("[T]\na = x\n[U]\n[T]\na = y", "en/a.texts:5: T/a is already given at en/a.texts:2")]
    [InlineData("[T]\na = ж", "en/a.texts:2: the font has no 'ж'")]
    [InlineData("[T]\na = <sprite=99>", "en/a.texts:2: the font has no '<sprite=99>'")]
    [InlineData("[T]\na = {Count}", "en/a.texts:2: T/a lacks {Count} in 'pt'")]
    [InlineData("[T]\na = {Count", "en/a.texts:2: ")]
    [InlineData("[T]\na = x\nstray", "en/a.texts:3: this should be")]
    [InlineData("[T]\na = <sprite=3> or <sprite=3>", "en/a.texts:2: T/a lacks <sprite=3> in 'pt'")]
    [InlineData("[T]\na = <#ffc759>x", "en/a.texts:2: T/a leaves a colour open")]
    [InlineData("[T]\na = x</color>", "en/a.texts:2: T/a closes a colour that is not open")]
    [InlineData("[T]\na = <b>x", "en/a.texts:2: T/a shows '<b>' as text")]
    public void AMistakeNamesItsLine(string english, string mistake) =>
        Assert.StartsWith(mistake, Assert.Single(Tables(english, "[T]\na = ação").FindMistakes(Fonts.Body)));

    private static StringTables Tables(string english, string portuguese) =>
        new(() => [DataFile.FromText("en/a.texts", english), DataFile.FromText("pt/a.texts", portuguese)]);
}
