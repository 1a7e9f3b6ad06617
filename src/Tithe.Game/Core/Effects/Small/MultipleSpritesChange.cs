namespace Tithe.Game;

/// <summary>A flip-book of any number of frames, which loops or else disables itself on the last.</summary>
public sealed class MultipleSpritesChange : FlipBook
{
    public int counter { get; set; }
    public bool NoLoop { get; init; }

    public int GetFrame() => counter;

    protected override void Turn(IShowsSprite shown)
    {
        if (Tempo <= WaitTime)
            return;
        if (counter + 1 < Sprites.Count)
            counter++;
        else if (NoLoop)
            Enabled = false;
        else
            counter = 0;
        Tempo = 0;
        shown.Sprite = Sprites[counter];
    }
}
