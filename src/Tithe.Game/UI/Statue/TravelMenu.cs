namespace Tithe.Game;

/// <summary>The list of statues to travel to, with a picture of the one that is chosen.</summary>
public sealed class TravelMenu : ModalScreen
{
    private const float ListsPerSecond = 2;
    private const int LargestThumbnail = 4 << 20;

    /// <summary>The destination before a statue is chosen.</summary>
    public const int NoDestination = 0;

    /// <summary>The menu that this is a page of.</summary>
    public required SceneObject StatueMenu { get; init; }

    public required SceneObject Places { get; init; }
    public required Template<TravelSlot> TravelButton { get; init; }
    public required ScrollBar bar { get; init; }
    public required LocalizedText MyName { get; init; }
    public required TextureImage Preview { get; init; }

    /// <summary>Shown in place of a missing picture.</summary>
    public required Texture Black1x1 { get; init; }

    public required Button Travel { get; init; }

    /// <summary>Carries the <see cref="Game.Transition"/>.</summary>
    public required SceneObject Transition { get; init; }

    public required AudioClip Click { get; init; }
    public required AudioClip Click2 { get; init; }

    /// <summary>The ID of the chosen statue, or 0.</summary>
    public int Destination { get; private set; }

    /// <summary>Up is 1 and down is -1.</summary>
    public float ScrollDir { get; set; }

    public bool IsTravelling { get; private set; }

    /// <summary>Shows a statue's name and picture. For none, the name is the statues' entry 0, which asks for a choice.</summary>
    public void SetDestination(int id)
    {
        if (IsTravelling)
            return;
        Destination = id;
        MyName.ShowStatue(id);
        FileStore.User.Read(StatueThumbnail.FileName(id), LargestThumbnail, out var file);
        Preview.Texture = Png.TryDecode(file) ?? Black1x1;
        Travel.Interactable = id != NoDestination;
        if (id != NoDestination)
            Play(Click2);
    }

    public void FastTravel()
    {
        var transition = Transition.Get<Transition>();
        if (transition.IsTeleporting)
            return;
        IsTravelling = true;
        transition.StartTransition(Destination, Object, Vec2.Zero, TransitionType.Global, heal: true);
    }

    public void SwapTravel(float dir) => ScrollDir = dir;

    protected override void OnEnabled()
    {
        foreach (var old in Places.Children)
        {
            old.Active = false;
            old.Destroy();
        }
        foreach (var (i, statue) in GameManager.gm.Estatuas.Index())
        {
            if (statue.ID == GlobalVar.LastStatue)
                continue;
            var slot = TravelButton.CloneUnder(Places);
            (slot.ID, slot.Travel, slot.Object.Name) = (statue.ID, this, $"TravelSlot {i}");
        }
        bar.Value = 1;
        Play(Click);
        SetDestination(NoDestination);
    }

    protected override void OnFrame()
    {
        if (ScrollDir != 0)
            bar.Value += Time.Step * ScrollDir * ListsPerSecond;
    }

    protected override void OnDisabled()
    {
        // The journey hides only this page when it arrives.
        if (IsTravelling)
            StatueMenu.Active = IsTravelling = false;
        ReturnControls(nameof(TravelMenu));
    }
}
