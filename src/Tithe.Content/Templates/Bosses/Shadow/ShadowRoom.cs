/*
 * Furnishes the shadow's room with three placeables: the lair that holds the boss, the breakable
 * pillars, and the entry row that starts the fight. Entry ties the room together: it finds the
 * nearest lair, lays a darkness over it, and links the boss and its controller to each other. It
 * therefore relies on the lair already holding its TheShadow.
 */
namespace Tithe.Content;

/// <summary>What the shadow's room is furnished with.</summary>
public static class ShadowRoom
{
    /// <summary>The shadow, in the middle of its floor.</summary>
    public static Placeable Lair { get; } = new("ShadowLair", (root, _) => root.AddShadow(root.Position));

    public static Placeable Pillar { get; } =
        new(
            "ShadowPillar",
            (root, _) =>
            {
                // At least three top frames and four bottom frames are needed: frame 0 of each is
                // the whole pillar, and the rest go into the sprites array below, whose order the
                // component depends on.
                var (tops, bottoms) = (Sprites.Frames("gaol.top"), Sprites.Frames("gaol.bottom"));
                (root.Tag, root.Layer) = (Tags.Wall, Layers.Wall);
                root.Add(new AudioSource());
                // The picture hangs half a unit down, level with the bottom of the collider, which
                // spans 0.375 - 0.875 = -0.5 to 1.25. The light is added to the root instead, so
                // it sorts with the floor and not inside the pillar's group.
                var picture = root.AddChild("GFX", (0, -0.5));
                picture.Add(new SortGroup());
                var light = root.AddLoop("gaol.glow", DrawOrder.Floor);
                light.Alpha = 0.18f;
                root.Add(
                    new TheShadowPilars
                    {
                        Bot = picture.AddChild("Bot").Add(new SpriteRenderer { Sprite = bottoms[0] }),
                        Top = picture.AddChild("Top").Add(new SpriteRenderer { Sprite = tops[0], SortingOrder = 1 }),
                        Torch = picture.AddLoop("gaol.flame", order: 2, at: (0, 1.875), secondsEach: 0.14f).Object,
                        Light = light.Object,
                        PilarBreak = Impacts.Of("fx.smoke.large", Impacts.Sparks("7654", count: 18)),
                        sprites = [tops[1], bottoms[1], tops[2], bottoms[2], bottoms[3]],
                        bc2d = root.Add(new BoxCollider { Size = (1, 1.75), Offset = (0, 0.375) }),
                        Break = Sounds.Get("shade.wall"),
                    }
                );
            }
        );

    /// <summary>A row that closes the whole way in, two cells or more behind the door.</summary>
    public static Placeable Entry(params Placeable[] doors) =>
        new Placeable(
            nameof(TheShadowBossController),
            (root, site) =>
            {
                var lair = site.Nearest(Lair);
                // Inactive objects are searched too, so a sleeping boss is still found. The result
                // is not checked for null, and the lines below need it.
                var shadow = lair.FindInChildren<TheShadow>(includeInactive: true)!;
                // The sprite is a square one unit wide, so the scale below makes it 64 by 44 units
                // around the lair. It starts fully transparent, and the controller holds the
                // renderer as RoomShadow.
                var gloom = lair.AddLoop("shade.gloom", DrawOrder.Darkness);
                (gloom.Color, gloom.Object.LocalScale) = (Color.Clear, (64, 44));
                root.Add(new BoxCollider { Size = site.Size, IsTrigger = true });
                root.Add(new AudioSource());
                // The link goes both ways: the controller is given the boss's object, and the boss
                // is given the controller.
                shadow.controller = root.Add(
                    new TheShadowBossController
                    {
                        TheShadow = shadow.Object,
                        MiniBoss = Music.Get("miniboss"),
                        Castle = Music.Get("SecretDeathPrision"),
                        FlashSound = Sounds.Get("boss.burst"),
                        Defeated = Sounds.Get("boss.defeated"),
                        RoomShadow = gloom,
                        Doors = site.DoorsOf(doors),
                    }
                );
            }
        ).Spanning();
}
