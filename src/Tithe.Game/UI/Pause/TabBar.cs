namespace Tithe.Game;

/// <summary>A row of tabs in the pause menu, of which one is lit. The shoulder buttons go round it.</summary>
public abstract class TabBar : Behaviour
{
    private const float DimAlpha = 0.3f;

    /// <summary>The caption or icon of each tab.</summary>
    public required IReadOnlyList<Graphic> Faces { get; init; }

    public int Number { get; private set; }

    protected PauseMenu Pause => field ??= Object.FindInParents<PauseMenu>()!;

    public void SwapLeft() => Swap(-1);

    public void SwapRight() => Swap(1);

    /// <summary>Does nothing while the menu is covered: the fade to the title runs on a page that must stay open.</summary>
    public void Select(int number)
    {
        if (Pause.IsCovered)
            return;
        Light(number);
        Pause.Play(Pause.Sounds.Tab);
    }

    protected abstract void Open(int number);

    /// <summary>Opens a tab without a sound.</summary>
    protected void Light(int number)
    {
        Number = number;
        for (var i = 0; i < Faces.Count; i++)
            Faces[i].Alpha = i == number ? 1 : DimAlpha;
        Open(number);
    }

    private void Swap(int step) => Select((Number + step + Faces.Count) % Faces.Count);
}
