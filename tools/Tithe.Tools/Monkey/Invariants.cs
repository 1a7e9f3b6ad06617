namespace Tithe.Tools;

/// <summary>What must hold after every frame, whatever the player does. Some things may be so for a while, but not for long.</summary>
public sealed class Invariants(TestGame game)
{
    private const float Opaque = 0.98f;

    /// <summary>How long a fighter may stay in the fight with no blow given or taken, near or far.</summary>
    private const float QuietFight = 60;

    private readonly Dictionary<string, int> _since = [];
    private readonly Dictionary<SceneObject, (int Quiet, float Health)> _fighters = new(
        ReferenceEqualityComparer.Instance
    );
    private float _life;
    private readonly Dictionary<int, (long Length, DateTime Written)> _saves = [];
    private Scene? _scene;
    private List<ColorFill> _washes = [];

    /// <summary>Throws <see cref="InvalidOperationException"/> for the first rule that is broken.</summary>
    public void Check()
    {
        // Whatever the scene, every save on the disk stays readable, and the disk never fails here.
        Never("a save cannot be read", SaveSlots.Numbers.Any(slot => !IsReadable(slot)));
        Never($"the game logged an error: {game.Lines.LastOrDefault()}", game.Lines.Count > 0);
        var inGame = Scenes.Main.Name == CoreScene.Name;
        // Whatever the action map; only the title has nothing that may stop the clock.
        NotFor(1, "the clock stands still with no screen that pauses", Time.Scale == 0 && !(inGame && PauseIsOwned()));
        if (!inGame)
        {
            _since.Clear();
            _fighters.Clear();
            return;
        }
        if (_scene != Scenes.Main)
            (_scene, _washes) = (
                Scenes.Main,
                [.. Scenes.Main.Objects.SelectMany(part => part.Components).OfType<ColorFill>()]
            );

        var (state, at) = (GameManager.gm, game.Reaper.Position);
        var playing = ControllerSuport.Instance.activeActionMap == ControllerSuport.AllMaps.Player;
        var alive = !game.Reaper.Get<BaseReaper>().Dead;
        var area = game.Areas.FirstOrDefault(area => ((Rect)area.Bounds).Contains(at));
        var ground = area?.Layout[Cell.At(at)];

        Never("a number is not finite", !float.IsFinite(GlobalVar.Vida + GlobalVar.Mana) || !AllPlacesAreFinite());
        Never("the souls are below zero", GlobalVar.Souls < 0);
        Never("an equipped item is not where its slot says", !SlotsAreRight());

        // A teleport moves the reaper in one frame, and always into an area.
        NotFor(0.1f, "the reaper is outside the world", area is null);
        NotFor(
            1,
            "the reaper is off the ground",
            playing && alive && !GlobalVar.DisableInput && ground is not ({ IsWalkable: true } or Terrain.Gap)
        );
        var black = BlackCover();
        NotFor(
            20,
            "the screen is black",
            black is not null,
            $" under {black?.Object.Parent?.Name}/{black?.Object.Name}"
        );
        NotFor(30, "the input is locked", playing && GlobalVar.DisableInput);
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
        WatchTheFight(playing);
    }

    /// <summary>
    /// The screens that stop the clock while they are open: the pause menu, the item card, the level page of a statue
    /// and the game over. The revival stops it too, for its few seconds.
    /// </summary>
    private bool PauseIsOwned()
    {
        var (state, reaper) = (GameManager.gm, game.Reaper);
        return state.PauseMenu.Object.ActiveInScene
            || state.BigItemScreen.ActiveInScene
            || reaper.Get<Interact>().StatueMenu.Get<StatueMenu>().Stats.ActiveInScene
            || state.mainCanvas.IsGameOver
            || reaper.Get<BaseReaper>().Ressurecting;
    }

    /// <summary>
    /// Counts the time that each fighter spends in the fight while the game is played, and starts again at every blow:
    /// one that it takes, or one that the reaper takes, from whomever.
    /// </summary>
    private void WatchTheFight(bool playing)
    {
        var fighters = GameManager.gm.InCombat;
        var struck = GlobalVar.Vida < _life;
        _life = GlobalVar.Vida;
        foreach (var gone in _fighters.Keys.Where(fighter => !fighters.Contains(fighter)).ToList())
            _fighters.Remove(gone);
        foreach (var fighter in fighters.Where(fighter => fighter.Exists()))
        {
            var health = fighter.FindAllInChildren<BaseEnemy>(includeInactive: true).Sum(part => part.HP);
            var quiet =
                _fighters.TryGetValue(fighter, out var seen) && !struck && health >= seen.Health ? seen.Quiet : 0;
            _fighters[fighter] = (quiet + (playing && Time.Scale > 0 ? 1 : 0), health);
            Never(
                $"for {QuietFight} s, {fighter.Name} is in the fight {Vec2.Distance(fighter.Position, game.Reaper.Position):0} away, and no blow is given or taken",
                quiet > QuietFight * 60
            );
        }
    }

    private static bool AllPlacesAreFinite()
    {
        var view = Camera.Main!.Position;
        if (!float.IsFinite(view.X + view.Y))
            return false;
        foreach (var thing in Scenes.ActiveObjects)
            if (thing.Position is var at && !float.IsFinite(at.X + at.Y))
                return false;
        return true;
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

    /// <summary>A slot is read again whenever its file changes; a missing file is an empty slot, which is fine.</summary>
    private bool IsReadable(int slot)
    {
        var file = new FileInfo(FileStore.User.PathOf(SaveSystem.FileName(slot)));
        var stamp = file.Exists ? (file.Length, file.LastWriteTimeUtc) : (0, DateTime.MinValue);
        if (_saves.TryGetValue(slot, out var seen) && seen == stamp)
            return true;
        _saves[slot] = stamp;
        return !file.Exists || SaveSystem.ReadSlot(slot).Record is not null;
    }

    /// <summary>A dark fill over the whole window that hides it: a fade, or a cover of a cutscene, but not the shade of a menu.</summary>
    private ColorFill? BlackCover()
    {
        foreach (var wash in _washes)
        {
            if (!wash.IsLive || MathF.Max(wash.Color.R, MathF.Max(wash.Color.G, wash.Color.B)) > 0.15f)
                continue;
            var alpha = wash.Alpha;
            for (var part = wash.Object; part is not null && alpha >= Opaque; part = part.Parent)
                alpha *= part.Find<UIRect>()?.Alpha ?? 1;
            var cover = wash.Rect.ScreenRect;
            if (alpha >= Opaque && cover.Width >= 0.95f * Screen.Width && cover.Height >= 0.95f * Screen.Height)
                return wash;
        }
        return null;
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

    private void NotFor(float seconds, string fault, bool isSo, string detail = "")
    {
        if (!isSo)
            _since.Remove(fault);
        else if (!_since.TryAdd(fault, Time.Frame))
            Never($"for {seconds} s, {fault}{detail}", Time.Frame - _since[fault] > seconds * 60);
    }
}
