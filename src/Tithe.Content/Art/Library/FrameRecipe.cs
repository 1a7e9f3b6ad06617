/*
 * Turns one recipe line into frames by working through it once per frame number. For each number,
 * Choose fills in the lists in braces, then Frame splits the text into clauses and lays the named
 * sprites on each other, asking the composer for their frames. The composer also calls Apply
 * directly, for steps that stand outside a recipe.
 */
using System.Text.RegularExpressions;

namespace Tithe.Content;

/// <summary>Reads a line such as "legs + body 0,{-3|-4} + sword turn=45 > flipx" into as many frames as its longest list.</summary>
internal sealed partial class FrameRecipe(SpriteComposer composer, SpriteDefinition inside)
{
    public List<PixelCanvas> Frames(string recipe)
    {
        var count = Choices().Matches(recipe).Select(list => list.Value.Count('|') + 1).DefaultIfEmpty(1).Max();
        var frames = new List<PixelCanvas>();
        // Frame may raise count while the loop runs: "{-|fire}" starts at 2, but frame 1 finds
        // that fire has four frames and makes it 4.
        for (var number = 0; number < count; number++)
            frames.Add(Frame(Choose(recipe, number), number, ref count));
        return frames;
    }

    public PixelCanvas Apply(IEnumerable<string> steps, PixelCanvas picture, int number) =>
        steps.Aggregate(
            picture,
            (result, step) =>
                step.Split('=') switch
                {
                    ["over", var name] => result.With(FrameOf(name, number)),
                    ["under", var name] => FrameOf(name, number).With(result),
                    _ => SpriteSteps.Apply(step, result, inside.Recoloured),
                }
        );

    private static string Choose(string recipe, int number) =>
        Choices().Replace(recipe, list => Cycle(list.Groups[1].Value.Split('|'), number));

    /// <summary>
    /// Shorter lists start over: of two items, number 5 takes 5 % 2 = 1.
    /// </summary>
    private static T Cycle<T>(T[] items, int number) => items[number % items.Length];

    private PixelCanvas FrameOf(string reference, int number) => Cycle(composer.Resolve(reference, inside), number);

    private PixelCanvas Frame(string recipe, int number, ref int count)
    {
        PixelCanvas? frame = null;
        // The added " + " makes the first layer a clause like the rest; the empty piece before it
        // matches no case.
        foreach (var clause in ClauseStart().Split(" + " + recipe))
        {
            switch (clause.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["+", "-", ..]:
                    break;
                case ["+", var reference, .. var steps]:
                    var source = composer.Resolve(reference, inside);
                    count = Math.Max(count, source.Length);
                    var layer = Apply(steps, Cycle(source, number), number);
                    frame = frame?.With(layer) ?? layer;
                    break;
                // Changes only the layers laid so far; with none yet, the clause is skipped.
                case [">", .. var steps] when frame is not null:
                    frame = Apply(steps, frame, number);
                    break;
                case ["+"]:
                    throw new FormatException("a layer names no sprite; write '-' to leave it out");
            }
        }
        return frame ?? new PixelCanvas(1, 1);
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Choices();

    /// <summary>
    /// A mark needs a space before it and a space or the end after it, so the '&gt;' in
    /// "swap=ab&gt;cd" splits nothing.
    /// </summary>
    [GeneratedRegex(@" (?=[+>](?: |$))")]
    private static partial Regex ClauseStart();
}
