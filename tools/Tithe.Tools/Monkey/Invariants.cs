namespace Tithe.Tools;

/// <summary>What must hold after every frame, whatever the player does. Some things may be so for a while, but not for long.</summary>
public sealed class Invariants(TestGame game)
{
    private readonly Dictionary<string, int> _since = [];

    public void Check()
    {
        if (Scenes.Main.Name != CoreScene.Name)
            return;
        var (state, at) = (GameManager.gm, game.Reaper.Position);
        var view = Camera.Main!.Position;
        var playing = ControllerSuport.Instance.activeActionMap == ControllerSuport.AllMaps.Player;
        var alive = !game.Reaper.Get<BaseReaper>().Dead;
        var ground = World.AreaAt(at)?.Layout[Cell.At(at)];

        Never(
            "a number is not finite",
            !float.IsFinite(at.X + at.Y + view.X + view.Y + GlobalVar.Vida + GlobalVar.Mana)
        );
        Never("the souls are below zero", GlobalVar.Souls < 0);
        Never("an equipped item is not where its slot says", !SlotsAreRight());
        Never("the save cannot be read", Time.Frame % 120 == 0 && SaveSlots.Read(GlobalVar.SlotToPlay).Record is null);

        NotFor(
            1,
            "the reaper is off the ground",
            playing && alive && !GlobalVar.DisableInput && ground is not ({ IsWalkable: true } or Terrain.Gap)
        );
        NotFor(
            20,
            "the screen is black",
            state.mainCanvas.Get<Transition>().Fade.Active || CutsceneManager.Instance.Transicao.Active
        );
        NotFor(30, "the input is locked", playing && GlobalVar.DisableInput);
        NotFor(10, "the clock stands still", playing && Time.Scale == 0);
        NotFor(20, "the reaper is dead, and the game goes on", !alive);
        NotFor(5, "nothing has the controls", !playing && !AScreenIsUp());
        NotFor(
            30,
            "the fight is with nobody",
            playing
                && state.InCombat.Exists(foe =>
                    !foe.Exists() || !foe.ActiveInScene || Vec2.Distance(foe.Position, at) > 45
                )
        );
    }

    private static bool SlotsAreRight()
    {
        static bool IsAt<T>(SceneObject? equipped, List<T> owned)
            where T : Item =>
            !equipped.Exists()
            || equipped.Get<EquippedItem>() is var item
                && owned.ElementAtOrDefault(item.SlotID)?.ID == item.Definition.ID;

        var items = Database.instance;
        return IsAt(items.EquipedWeapon, items.WeaponsStored)
            && IsAt(items.EquipedPot, items.PotStored)
            && items.EquipedSkill.All(skill => IsAt(skill, items.SkillsStored));
    }

    private static void Never(string fault, bool isSo)
    {
        if (isSo)
            throw new InvalidOperationException(fault);
    }

    private bool AScreenIsUp()
    {
        var hands = game.Reaper.Get<Interact>();
        var cutscenes = CutsceneManager.Instance;
        return hands.StatueMenu.Active
            || hands.SkinMenu.Active
            || hands.DialogueBox.Active
            || GameManager.gm.PauseMenu.Object.Active
            || GameManager.gm.BigItemScreen.Active
            || cutscenes.BlackBar.Active
            || cutscenes.LastCut.Active;
    }

    private void NotFor(int seconds, string fault, bool isSo)
    {
        if (!isSo)
            _since.Remove(fault);
        else if (!_since.TryAdd(fault, Time.Frame))
            Never($"for {seconds} s, {fault}", Time.Frame - _since[fault] > seconds * 60);
    }
}
