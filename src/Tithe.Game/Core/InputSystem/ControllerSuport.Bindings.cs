namespace Tithe.Game;

// Which handler hears which action. The handlers of one action run in the order of the table.
public sealed partial class ControllerSuport
{
    private Action? _unbind;

    private void BindHandlers()
    {
        var (player, ui) = (InputActions.Player, InputActions.UI);
        player.Enable();
        ui.Point.Disable();

        Bind(player.Ataque, AllMaps.Player, PressAtaque);
        Bind(player.Skill, AllMaps.Player, PressSkill);
        Bind(player.SwapSkillLeft, AllMaps.Player, PressSkillUp);
        Bind(player.SwapSkillRight, AllMaps.Player, PressSkillDown);
        Bind(player.Item, AllMaps.Player, PressItem);
        Bind(player.Pause, AllMaps.Player, PressPause);
        Bind(player.WeaponArt, AllMaps.Player, PressArt);
        BindRelease(player.WeaponArt, AllMaps.Player, ReleaseArt);
        Bind(player.Interagir, AllMaps.Player, PressInteragir);
        Bind(player.Select, onlyIn: null, OpenMap);

        Bind(ui.Unpause, AllMaps.UI, ClosePause);
        Bind(ui.HeaderLeft, AllMaps.UI, SwapPauseHeaderLeft);
        Bind(ui.HeaderRight, AllMaps.UI, SwapPauseHeaderRight);
        Bind(ui.AbasLeft, AllMaps.UI, SwapPauseAbasLeft);
        Bind(ui.AbasRight, AllMaps.UI, SwapPauseAbasRight);
        Bind(ui.LeftItems, AllMaps.UI, SwapPauseItensLeft);
        Bind(ui.RightItems, AllMaps.UI, SwapPauseItensRight);
        Bind(ui.Unpause, AllMaps.UI, CloseStatueMenu);
        Bind(ui.DpadUp, AllMaps.UI, MenuUp);
        Bind(ui.DpadDown, AllMaps.UI, MenuDown);
        Bind(ui.Next, AllMaps.UI, NextOnCutscene);
        Bind(ui.Unpause, AllMaps.UI, SkipOnCutscene);
        Bind(ui.DpadUp, AllMaps.UI, MapZoomIn);
        Bind(ui.DpadDown, AllMaps.UI, MapZoomOut);

        // These hold in any map: a menu closed with the key still down would otherwise scroll by itself when reopened.
        BindRelease(ui.LeftItems, onlyIn: null, CancelPauseItens);
        BindRelease(ui.RightItems, onlyIn: null, CancelPauseItens);
        BindRelease(ui.DpadUp, onlyIn: null, MenuCancel);
        BindRelease(ui.DpadDown, onlyIn: null, MenuCancel);
    }

    private void UnbindHandlers()
    {
        _unbind?.Invoke();
        _unbind = null;
    }

    private void Bind(InputAction action, AllMaps? onlyIn, Action handler)
    {
        var guarded = Guarded(onlyIn, handler);
        action.Performed += guarded;
        _unbind += () => action.Performed -= guarded;
    }

    private void BindRelease(InputAction action, AllMaps? onlyIn, Action handler)
    {
        var guarded = Guarded(onlyIn, handler);
        action.Canceled += guarded;
        _unbind += () => action.Canceled -= guarded;
    }

    // Both maps are enabled during the opening, so a handler asks for the hub's map and not whether its own is enabled.
    private Action<ActionContext> Guarded(AllMaps? onlyIn, Action handler) =>
        _ =>
        {
            if (onlyIn is null || onlyIn == activeActionMap)
                handler();
        };
}
