namespace Tithe.Game;

/// <summary>How the reaper acts on the world: attacking, and using the nearest thing in reach.</summary>
public sealed partial class Interact : Behaviour
{
    public delegate void InteractEvent();

    /// <summary>The equipped weapon answers with a swing or a shot.</summary>
    public static event InteractEvent? OnAttack;

    public required SceneObject StatueMenu { get; init; }
    public required SceneObject SkinMenu { get; init; }
    public required SceneObject DialogueBox { get; init; }

    /// <summary>The on-screen stick and buttons.</summary>
    public required SceneObject Touch { get; init; }

    public required Buffs MobileBuffs { get; init; }
    public required Buffs PCBuffs { get; init; }

    /// <summary>What is in reach, in the order in which it came.</summary>
    public List<SceneObject> Interagindo { get; } = [];

    /// <summary>What was last used, which also hears the answer to its question.</summary>
    public SceneObject? ClosestInteraction { get; set; }

    private static bool OnTouchScreen =>
        ControllerSuport.Instance.activeGameDevice == ControllerSuport.GameDevice.Touch;
    private PlayerControl PC => field ??= Get<PlayerControl>();
    private BaseWeapon? Weapon => GetEquipedWeapon()?.Find<BaseWeapon>();
    private bool CanInteract => Interagindo.Count > 0 && !GameManager.gm.IsInCombat;

    /// <summary>Also while the charm's revive holds the clock: the swing or shot waits with everything else.</summary>
    public void Attack()
    {
        if (!Enabled || GetEquipedWeapon() is null)
            return;
        if (_cancelAttack)
            _cancelAttack = false;
        else if (!PC.Dashing)
            OnAttack?.Invoke();
    }

    /// <summary>Uses the nearest thing in reach; of two as near, the one that came first.</summary>
    public void Interagir()
    {
        ForgetWhatIsGone();
        if (GlobalVar.DisableInput || !Enabled || !CanInteract)
            return;
        var target = ClosestInteraction = Interagindo.MinBy(item => Vec2.Distance(Position, item.Position))!;
        if (target.Find<ItemDrop>() is { } drop)
            PickUp(drop);
        else if (target.Find<Salable>() is { } stock)
            Buy(stock);
        else
            Use(target);
    }

    public void ChangeInteraction(SceneObject item) => Interagindo.Add(item);

    public void RemoveInteraction(SceneObject item) => Interagindo.Remove(item);

    /// <summary>Shows <see cref="GlobalVar.CurrentLines"/>.</summary>
    public void OpenDialogue() => DialogueBox.Active = true;

    public void Yes() => ClosestInteraction?.Find<IYesInteface>()?.Yes();

    public void No() => ClosestInteraction?.Find<INoInterface>()?.No();

    public SceneObject? GetEquipedWeapon() =>
        Database.instance.EquipedWeapon is { } held && held.Exists() ? held : null;

    /// <summary>The buffs of the HUD that is in use.</summary>
    public Buffs GetBuffs() => OnTouchScreen ? MobileBuffs : PCBuffs;

    /// <summary>
    /// Ends the hub's work: no attack or interaction until the scene is loaded again. It stays on the reaper, so
    /// whatever still holds it can call it unharmed.
    /// </summary>
    public void HasDied() => Enabled = false;

    protected override void OnFrame()
    {
        ForgetWhatIsGone();
        TintIcons();
        RunHold();
    }

    private void ForgetWhatIsGone() => Interagindo.RemoveAll(static item => !item.Exists());

    private void Use(SceneObject target)
    {
        switch (target.Tag)
        {
            case Tags.Statue:
                StatueMenu.Active = true;
                break;
            case Tags.Bau:
                target.Get<ChestObject>().Abrir();
                break;
            case Tags.Mirror:
                Touch.Active = false;
                SkinMenu.Active = true;
                break;
            case Tags.NPC:
                target.Find<ITalkInterface>()?.Falar();
                break;
        }
    }
}
