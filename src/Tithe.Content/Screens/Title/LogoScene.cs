/*
 * Builds the opening scene: a sound manager, a camera with a screen pass, and the mark with its
 * caption, sound source and Logo component.
 */
namespace Tithe.Content;

/// <summary>The team's mark, which the game opens with.</summary>
public static class LogoScene
{
    public static void Build(Scene scene)
    {
        scene.Add(SoundObjects.Manager);

        // The camera effect and Logo must hold this same instance, or what Logo changes on it
        // would not show on the screen.
        var pixelation = new ScreenPass();
        var camera = scene.Add("MainCamera");
        camera.Tag = Tags.MainCamera;
        camera.Add(new Camera { Background = Palette.ColorOf('0'), ViewScale = 0.5f });
        camera.Add(new CameraEffect { material = pixelation });

        var logo = scene.Add("Logo", at: (0, 0.75));
        logo.Add(new SpriteRenderer { Sprite = Sprites.Get("title.obol") });
        logo.AddChild("Name", at: (0, -2.5))
            .Add(new WorldText(Fonts.Body) { Text = "TITHE TEAM", Color = Palette.ColorOf(Kit.Parchment) });
        logo.Add(new AudioSource());
        logo.Add(new Logo { Pixealization = pixelation, Jingle = Sounds.Get("logo") });
    }
}
