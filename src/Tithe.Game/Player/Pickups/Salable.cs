namespace Tithe.Game;

/// <summary>An item of shop stock, which can be bought again and again. Its tag and ID are set before it starts.</summary>
public sealed class Salable : WorldItem
{
    /// <summary>Its entry has the variable "Price".</summary>
    public required LocalizedText PriceTXT { get; init; }

    /// <summary>In souls.</summary>
    public int Price => Equipment?.price ?? 0;

    public void SetTag(string tag) => Object.Tag = tag;

    protected override void OnStarted()
    {
        ShowItem();
        PriceTXT.String?.Set("Price", Price);
    }
}
