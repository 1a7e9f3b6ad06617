namespace Tithe.Platform;

/// <summary>Which layers meet which, both ways. A new matrix lets nothing meet.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] _rows = new LayerMask[LayerMask.LayerCount];

    public static LayerMatrix Everything()
    {
        var matrix = new LayerMatrix();
        Array.Fill(matrix._rows, LayerMask.All);
        return matrix;
    }

    /// <summary>Lets one layer meet each of some others.</summary>
    public LayerMatrix Let(int layer, params ReadOnlySpan<int> meet)
    {
        foreach (var other in meet)
            Set(layer, other, true);
        return this;
    }

    public bool Meet(int a, int b) => _rows[a].Has(b);

    internal LayerMask MetBy(int layer) => _rows[layer];

    internal void Set(int a, int b, bool meet)
    {
        _rows[a] = meet ? _rows[a] | LayerMask.Of(b) : _rows[a].Without(b);
        _rows[b] = meet ? _rows[b] | LayerMask.Of(a) : _rows[b].Without(a);
    }

    internal LayerMatrix Copy()
    {
        var copy = new LayerMatrix();
        _rows.CopyTo(copy._rows, 0);
        return copy;
    }
}
