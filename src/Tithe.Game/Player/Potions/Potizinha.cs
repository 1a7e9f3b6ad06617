namespace Tithe.Game;

/// <summary>A sip of life or mana that lies in the world and is drunk by touching it.</summary>
public sealed class Potizinha : ReaperPickup
{
    public required Template<PopUp> PopUp { get; init; }
    public bool Vida { get; init; }
    public bool Mana { get; init; }

    protected override void Take(SceneObject reaper)
    {
        var what = (Vida ? Restore.Life : Restore.None) | (Mana ? Restore.Mana : Restore.None);
        Restoring.Give(what, 0.1, PopUp, Position);
        Object.Destroy();
    }
}
