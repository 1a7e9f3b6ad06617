namespace Tithe.Game;

/// <summary>A flip-book of two frames, of which the second fills the first half of each cycle.</summary>
public abstract class TwoFrameFlipBook : FlipBook
{
    protected override void Turn(IShowsSprite shown)
    {
        if (Tempo > WaitTime)
            shown.Sprite = Sprites[0];
        if (Tempo > 2 * WaitTime && shown.Sprite != Sprites[1])
            (shown.Sprite, Tempo) = (Sprites[1], 0);
    }
}
