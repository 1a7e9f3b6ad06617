/*
 * Keeps a cached count of golden apples, which StatsMenu has recounted before it reads it, and
 * redraws it each frame against the price of one.
 */
namespace Tithe.Game;

/// <summary>Counts the golden apples beside the respec button, which takes one.</summary>
public sealed class RespecButton : Behaviour
{
    public required Button Respec { get; init; }
    public required Label Qtd { get; init; }
    public required Label Txt { get; init; }
    public required Color Red { get; init; }
    public required Color Yellow { get; init; }

    public int count { get; private set; }

    public void RefreshApples() => count = Database.GetKeyInventory().Count(key => key.ID == KeyItemIds.GoldenApple);

    protected override void OnStarted() => RefreshApples();

    protected override void OnFrame()
    {
        Qtd.Show($"{count}/1");
        // Follows the button, not the count: StatsMenu also disables Respec once levels are
        // chosen, so this can be red with apples left.
        Qtd.Color = Txt.Color = Respec.Interactable ? Yellow : Red;
    }
}
