/*
 * Three factories choose a door's first picture, its key and its refusal, and Of wraps them in a
 * placeable whose callback runs Build for the site it is given. Build reads the door's direction
 * from the size of that site, then adds sprite, sound, trigger, prompt and colliders to the root,
 * with a Door component that holds the references. A refusal dialogue is also what makes a door
 * start locked, so only Plain passes null.
 */
namespace Tithe.Content;

/// <summary>Doors for a legend. Write one as three characters in a row, or in a column for a road that runs east and west.</summary>
public static class Doors
{
    private const int Span = 3;

    /// <summary>Opens for whoever comes near. It is also an arena's door, which the fight locks.</summary>
    public static Placeable Plain(int id, DoorStyle? style = null) => Of(id, style, "shut", Door.NoKey, refusal: null);

    /// <summary>Takes a key. Without one it says the table "Door.KeyN" if there is one, or else that it is locked.</summary>
    public static Placeable Locked(int id, int key, DoorStyle? style = null, string? refusal = null)
    {
        var own = $"Door.Key{key}";
        // The lookup runs only when no refusal was given. It tests the English table for entry
        // "1", the first line that Dialogues.Of reads: key 4 gives "Door.Key4" if that entry
        // exists.
        refusal ??= StringTables.Game.Find(Locale.English, own, "1") is null ? "Door.Locked" : own;
        return Of(id, style, "padlock", key, Dialogues.Of(refusal));
    }

    /// <summary>Has no keyhole: a switch, a puzzle or the story opens it.</summary>
    public static Placeable Sealed(int id, DoorStyle? style = null, string refusal = "Door.Sealed") =>
        Of(id, style, "seal", Door.NoKey, Dialogues.Of(refusal));

    private static Placeable Of(int id, DoorStyle? style, string firstLook, int key, Dialogue? refusal) =>
        new Placeable(
            "Door",
            (root, site) => Build(root, site, id, style ?? DoorStyle.Oak, firstLook, key, refusal)
        ).Spanning();

    private static void Build(
        SceneObject root,
        Site site,
        int id,
        DoorStyle style,
        string firstLook,
        int key,
        Dialogue? refusal
    )
    {
        // A 1 by 3 site is a column and a 3 by 1 site is a row. Any other size, such as 2 by 3,
        // throws before anything is added to the root.
        var fromSide = site.Size == new Vec2(1, Span);
        if (!fromSide && site.Size != new Vec2(Span, 1))
            throw site.Placement.Source.Mistake($"a door is {Span} cells in a row or a column");

        var view = fromSide ? "far" : "front";
        root.Add(new SpriteRenderer { Sprite = Look($"{view}.{firstLook}"), SortOffset = fromSide ? 1.5f : -0.4f });
        root.Add(new AudioSource { MaxDistance = 15 });
        (root.Tag, root.Layer) = (Tags.NPC, Layers.Interaction);
        // With Span at 3 both cases come to 3 by 3, deeper than the one cell that the door fills.
        root.Add(new BoxCollider { Size = fromSide ? (3, Span) : (Span, 3), IsTrigger = true });
        root.AddPrompt("Open", height: fromSide ? 2.2f : 1.9f);
        if (!fromSide)
            root.Add(new SeeThrough { Behind = Rect.Between((-1.8, 0), (1.8, 2.2)) });

        root.Add(
            new Door
            {
                Lock = new LockedDoor { ID = id },
                Locked = refusal is not null,
                KeyID = key,
                Dialogue = refusal,
                OpenSprite = Look($"{view}.open"),
                CloseSprite = Look($"{view}.shut"),
                BarredSprite = Look($"{view}.barred"),
                DoubleDoor = fromSide ? NearLeaf() : null,
                OpenCollider = fromSide ? [] : [Jamb(-1.6f), Jamb(1.6f)],
                CloseCollider =
                [
                    fromSide
                        ? root.AddObstacle((0.8, Span), layer: Layers.Wall)
                        : root.AddObstacle((Span, 0.8), (0, -0.1), Layers.Wall),
                ],
                AbrirSFX = Sounds.Get($"door.{style.Sound}.open"),
                FecharSFX = Sounds.Get($"door.{style.Sound}.shut"),
                FixPosition = fromSide ? Vec2.Up : Vec2.Zero,
                FixScale = fromSide ? Vec2.Up : Vec2.Right,
            }
        );

        // The first look may be "padlock" or "seal", but CloseSprite is "shut" in each case, so a
        // door that has been opened and closed again no longer has its lock's picture.
        Sprite Look(string name) => Sprites.Get($"door.{style.Name}.{name}");

        // A jamb starts disabled because the door starts closed, with the full-width obstacle in
        // place. The two stand at -1.6 and 1.6 and are 0.5 wide, which leaves 2.7 free between
        // them.
        BoxCollider Jamb(float x)
        {
            var jamb = root.AddObstacle((0.5, 0.6), (x, -0.2), Layers.Wall);
            jamb.Enabled = false;
            return jamb;
        }

        // Used only for a door in a column. The leaf has a renderer of its own so that it can sort
        // apart from the root's picture, at -2.5 against 1.5.
        DoorLeaf NearLeaf()
        {
            var renderer = new SpriteRenderer { Sprite = Look("near.shut"), SortOffset = -2.5f };
            return new(root.AddChild("NearLeaf").Add(renderer), Look("near.open"), Look("near.shut"));
        }
    }
}
