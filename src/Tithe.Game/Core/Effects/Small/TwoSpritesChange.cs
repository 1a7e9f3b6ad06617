namespace Tithe.Game;

/// <summary>A two-frame flip-book on a sprite in the world.</summary>
public sealed class TwoSpritesChange : TwoFrameFlipBook
{
    public void ChangeSprites(Sprite one, Sprite two)
    {
        // The list may be shared with others, so it is replaced and never written to.
        if (Sprites[0] != one || Sprites[1] != two)
            Sprites = [one, two];
    }
}
