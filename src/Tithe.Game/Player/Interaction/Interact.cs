namespace Tithe.Game;

/// <summary>How the reaper acts on the world: attacking, and using what is in reach.</summary>
public sealed class Interact : Behaviour
{
    public delegate void InteractEvent();
    public static event InteractEvent? OnAttack;
    public List<SceneObject> Interagindo { get; } = [];
    public SceneObject? ClosestInteraction { get; set; }

    public void Attack() => OnAttack?.Invoke();

    public void Interagir() { }

    public void PressButton() { }

    public void WeaponArtDown() { }

    public void WeaponArtUp() { }

    public void ChangeInteraction(SceneObject item) => Interagindo.Add(item);

    public void RemoveInteraction(SceneObject item) => Interagindo.Remove(item);

    public void OpenDialogue() { }

    public void Yes() { }

    public void No() { }

    public void DisplayAutoSaveIcon() { }

    public Buffs GetBuffs() => Scenes.Find<Buffs>()!;

    public void HasDied() { }
}
