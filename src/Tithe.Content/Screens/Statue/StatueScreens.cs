/*
 * Builds the statue menu and the mirror's skin menu on one canvas and wires their buttons to the
 * StatueMenu and SkinMenu components. Build runs in dependency order: the choices, the stats page
 * and the travel page come first, because StatueMenu takes their objects in its initializer, and
 * the buttons get their handlers last, once that menu exists. The finished menus are published
 * through stage.Hub, which is also how the travel page finds its way back to the statue menu.
 */
namespace Tithe.Content;

/// <summary>The screens of the statue and the mirror.</summary>
public static class StatueScreens
{
    public static void Build(CoreStage stage)
    {
        var canvas = stage.AddCanvas("Statue", CanvasOrder.Menus).Get<UIRect>();
        var screen = canvas.Adopt(stage.StatueMenu).Stretched();

        // To one side, so that the reaper and the statue stay in sight.
        var choices = screen.Column("Choices", spacing: 3).Framed().At(Anchor.Centre, 36, -6, pivot: Anchor.Left);
        choices.FadingIn().Padding = new(Kit.PanelMargin, Kit.PanelMargin);
        var title = choices.Box("Title", 144, 18);
        title.Picture("kit.crest").At(Anchor.Top, 0, 14);
        var place = title.Text("Place").At(Anchor.Bottom).Tinted(Kit.Gold);
        choices.Divider(130);
        var levelUp = Choice(choices, "LevelUp", "statue.levelUp");
        var rest = Choice(choices, "Rest", "statue.rest");
        var travel = Choice(choices, "Travel", "statue.travel");
        var saveFailed = choices.Caption("RestFailed").Wrapped(144).Tinted(Kit.Danger).Hidden();
        var leave = choices.Button("StatueLeave").Sounding("menuClose");

        var stats = LevelUpScreen.Build(screen);
        // The back action reads stage.Hub.SM when it is invoked, since SM is only assigned in the
        // next statement. TM in turn has to be set before that statement, which takes its Object
        // for the Travel page.
        stage.Hub.TM = TravelScreen.Build(stage, screen, back: () => stage.Hub.SM!.Back());
        var menu = stage.Hub.SM = screen.Object.Add(
            new StatueMenu
            {
                CS = stage.Hub,
                Touch = stage.Touch,
                Choices = choices.Object,
                Stats = stats.Object,
                Travel = stage.Hub.TM.Object,
                Transition = screen.FadeToBlack("Transition").Object,
                SaveFailed = saveFailed.Object,
                PlaceName = place.Localized(),
                OpenMenus = Sounds.Get("statue.open"),
                Click = Sounds.Get("heal"),
            }
        );
        levelUp.Does(menu.OpenStats);
        // Choice buttons are built without a sound of their own, so resting attaches PlayClick as
        // a separate handler, ahead of Descansar.
        rest.Does(menu.PlayClick).Does(menu.Descansar);
        travel.Does(menu.OpenTravel);
        leave.Does(menu.Fechar);
        stats.Cancel.Does(menu.Back);
        BuildMirror(stage, canvas.Adopt(stage.SkinMenu).Stretched());
    }

    /// <summary>A wide button that says under its name what it does.</summary>
    private static Button Choice(StackLayout choices, string name, string icon)
    {
        // Silenced here, so the menu method behind the button is responsible for what is heard.
        var button = choices.Box(name, 144, 31).AsButton().Sounding(null);
        var content = button.Content!;
        content.Picture(icon).At(Anchor.Left, 15, 0, pivot: Anchor.Centre);
        // The button name doubles as part of the text keys: "Rest" gives "StatueRest" here and
        // "StatueRestHint" below, so renaming a button means renaming both entries.
        content.Caption("Statue" + name).At(Anchor.TopLeft, 27, -4);
        content.Caption($"Statue{name}Hint", Fonts.Small).Stretched(27, 17, 3, 5).Aligned(Anchor.Left).Tinted('7');
        return button;
    }

    private static void BuildMirror(CoreStage stage, UIRect screen)
    {
        var panel = screen.Panel("Panel", 232, 66).At(Anchor.Bottom, 0, 8).FadingIn();
        panel.Crest();
        var menu = screen.Object.Add(
            new SkinMenu
            {
                CS = stage.Hub,
                Touch = stage.Touch,
                Reaper = stage.Reaper,
                SkinName = panel.Text("SkinName").At(Anchor.Top, 0, -12).Tinted(Kit.Gold).Localized(),
                Count = panel.Text("Count", font: Fonts.Small).At(Anchor.Top, 0, -25).Tinted('7'),
                Click = Sounds.Get("mirror.turn"),
            }
        );
        // The arrows come after the menu because their handlers capture it. The sign is the step
        // handed to ChangeSkin: -1 for the left arrow, 1 for the right.
        Arrow("Previous", "kit.arrowLeft", -1).At(Anchor.Left, 10);
        Arrow("Next", "kit.arrowRight", 1).At(Anchor.Right, -10);
        panel.Button("SkinWear").At(Anchor.Bottom, 0, 9).Sounding("menuClose").Does(menu.Close);

        Button Arrow(string name, string sprite, int dir) =>
            panel.IconButton(name, sprite, size: 28).Sounding(null).Does(() => menu.ChangeSkin(dir));
    }
}
