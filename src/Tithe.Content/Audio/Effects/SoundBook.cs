/*
 * Reads blocks of lines into recipes and registers a clip for each. A heading starts either a new
 * effect or a variant of a known recipe, and the "+" lines below it add layers. ReadEach catches
 * mistakes block by block, so one bad effect leaves the others standing.
 */
namespace Tithe.Content;

/// <summary>The effects of some .sounds files; docs/sound.md shows how they are written.</summary>
public sealed class SoundBook : ClipBook
{
    private readonly Dictionary<string, SoundRecipe> _recipes = [];

    public SoundBook(IEnumerable<DataFile> files)
    {
        var blocks = AudioLine.Blocks(files, opens: line => line.Words is not ["+", ..]);

        // Variants come last, so that one may derive from an effect of any file.
        ReadEach(blocks.OrderBy(block => IsVariant(block[0])), Read);
    }

    internal SoundRecipe? FindRecipe(string name) => _recipes.GetValueOrDefault(name);

    private static bool IsVariant(AudioLine heading) => heading.Words is [_, "=", _];

    private void Read(List<AudioLine> block)
    {
        var heading = block[0];
        var name = heading.Word(0, "the name");
        // Blocks opens a group at the first line of a file whatever it says, so a stray "+" can
        // arrive here as a heading.
        if (name == "+")
            throw heading.Mistake("there is no effect above to add this layer to");

        var recipe = IsVariant(heading)
            ? FindRecipe(heading.Words[2]) ?? throw heading.Mistake($"there is no effect '{heading.Words[2]}' to vary")
            : new SoundRecipe([new SoundLayer(heading)]);
        recipe = recipe with { Layers = [.. recipe.Layers, .. block.Skip(1).Select(line => new SoundLayer(line))] };
        recipe = block.Aggregate(recipe, (soFar, line) => soFar.With(line));

        // Add throws on a taken name, so it must run before the recipe is stored, or a duplicate
        // would replace the first one.
        Add(heading, new AudioClip(name, recipe.Length, recipe.Render), recipe.Loops);
        if (IsVariant(heading))
            MadeOf(name, [heading.Words[2]]);
        _recipes[name] = recipe;
    }
}
