/*
 * Builds the system page as one column and hands its controls to a SystemMain, placed on the page
 * itself. The sign-in and trophy buttons call static methods and can be wired at once; the quit
 * button calls an instance method, so it is made after the SystemMain.
 */
namespace Tithe.Content;

/// <summary>The system page: the two volumes, the game service where there is one, and quitting.</summary>
internal static class SystemPage
{
    public static void Build(UIRect page, SceneObject fade)
    {
        var column = page.Column("Settings", spacing: 5);
        column.Caption("PauseVolume").Tinted(Kit.Gold);
        var volumes = column.Well("Volumes", 280, 54);
        // The two rows lie 11 above and 11 below the middle of the well, 22 apart.
        var (music, effects) = (
            Volume(volumes, "PauseMusic", "music", 11),
            Volume(volumes, "PauseEffects", "effects", -11)
        );
        var service = column.Row("Service", spacing: 8);
        var login = service.Button("TitleSignIn", 100).Does(SystemMain.ManualAuth);
        var trophies = service.Button("PauseTrophies", 100).Does(SystemMain.ShowTrophies);
        column.Divider(300);
        column.Caption("PauseQuitWarning").Wrapped(280).Tinted(Kit.Faint);
        var system = new SystemMain
        {
            BGM = music,
            SFX = effects,
            Login = login,
            Trophy = trophies,
            Transition = fade,
            Title = TitleScene.Name,
        };
        column.Button("PauseQuit", 130).Does(system.Quit).Label.Tinted(Kit.Danger);
        page.Object.Add(system);
    }

    /// <summary>
    /// Icon, caption and slider share one y and so form a row. The slider alone is returned, since
    /// the caller needs nothing else from it.
    /// </summary>
    private static Slider Volume(UIRect well, string caption, string icon, float y)
    {
        well.Picture("pause." + icon).At(Anchor.Left, 17, y, pivot: Anchor.Centre);
        well.Caption(caption).At(Anchor.Left, 30, y);
        return well.Slider(caption + "Slider", 170).At(Anchor.Right, -10, y);
    }
}
