namespace Tithe.Content;

/// <summary>Wall switches and levers for a legend. Each works the nearest placement of what it is given.</summary>
public static class Switches
{
    /// <summary>Unlocks a door. Write it in the lowest row of a wall's face.</summary>
    public static Placeable OnWall(Placeable door) =>
        new(
            "SwitchDoor",
            (root, site) =>
            {
                Dress(root, "switch.off", "Use", reach: 2.1f);
                root.Get<SpriteRenderer>().SortOffset = 1;
                root.Add(
                    new SwitchDoor
                    {
                        Porta = site.Nearest(door).Get<Door>(),
                        GreenSprite = Sprites.Get("switch.on"),
                        Bip = Sounds.Get("switch.press"),
                    }
                );
            }
        )
        {
            Beneath = Terrain.Wall,
            Offset = (0, 0.25),
        };

    /// <summary>Works anything that is an <see cref="ILeaver"/>.</summary>
    public static Placeable Lever(Placeable target) =>
        new(
            "Lever",
            (root, site) =>
            {
                Dress(root, "lever.off", "Pull", reach: 1.4f);
                root.Add(
                    new Leaver
                    {
                        Target = site.Nearest(target),
                        GreenSprite = Sprites.Get("lever.on"),
                        Bip = Sounds.Get("switch.lever"),
                    }
                );
            }
        )
        {
            Offset = (0, -0.375),
            Solid = _ => Rect.Around((0, 0.25), (0.8, 0.5)),
            Shadow = _ => Shadows.Blob(16),
        };

    private static void Dress(SceneObject root, string sprite, string prompt, float reach)
    {
        root.Add(new SpriteRenderer { Sprite = Sprites.Get(sprite) });
        root.Add(new AudioSource { MaxDistance = 15 });
        root.Talkable([], prompt, height: 1.5f, reach);
    }
}
