namespace Tithe.Platform;

/// <summary>A treatment of a camera's whole picture: it is shown in coarse blocks.</summary>
public sealed class ScreenPass
{
    private RenderTarget? _sharp;
    private RenderTarget? _coarse;

    /// <summary>The side of one block as a share of the window's width. At a pixel of art or less, nothing changes.</summary>
    public float PixelSize { get; set; }

    internal void Draw(WorldView view, DrawList list)
    {
        var block = Maths.Round(PixelSize * view.Width);
        if (block <= Screen.PixelScale)
        {
            view.Draw(list);
            return;
        }

        _sharp = RenderTarget.Reuse(_sharp, view.Width, view.Height);
        _coarse = RenderTarget.Reuse(_coarse, view.Width / 2 + 2, view.Height / 2 + 2);
        using (list.Into(_sharp))
            view.Draw(list);

        // An odd number of blocks keeps one of them on the centre while their size changes.
        var blocks = new RectInt(0, 0, view.Width / block | 1, view.Height / block | 1);
        using (list.Into(_coarse))
            list.Image(_sharp, _sharp.Bounds, blocks, Color.White);
        list.Image(_coarse, blocks, _sharp.Bounds, Color.White);
    }
}
