/*
 * Builds the portcullis and the side gate as placeables with their picture, obstacle and examine
 * text, and makes the burst of splinters for a gate that breaks. Each gate ends by adding a
 * component of its own, DarkCastleFrontGate or SideGateDeathCastle. The front gate's component is
 * given the open picture and the colliders for both states.
 */
namespace Tithe.Content;

/// <summary>The two gates that only the story opens. Write each as three characters in a row.</summary>
internal static class CastleGates
{
    /// <summary>
    /// Three units wide to match the three map characters a gate spans; a narrower one would leave
    /// a way past the shut gate.
    /// </summary>
    private static readonly Vec2 Opening = (3, 0.8);

    public static Placeable Portcullis => new Placeable("Portcullis", BuildPortcullis).Spanning().On(Terrain.Carpet);

    public static Placeable SideGate => new Placeable("SideGate", BuildSideGate).Spanning();

    /// <summary>A burst of timber at a point of the world, which waits to be activated.</summary>
    public static SceneObject AddSplinters(SceneObject parent, Vec2 at)
    {
        // The point is in world coordinates but a child's position is relative, so the parent's is
        // subtracted. For a point (24, 9) and a parent at (24, 8) the child sits at (0, 2), one
        // unit above the point.
        var splinters = parent.AddChild("Splinters", at + Vec2.Up - parent.Position);
        // Stays inactive until the caller turns it on, which is why the object is returned.
        splinters.Active = false;
        var flying = new ParticleStyle
        {
            Burst = 46,
            Shape = EmitterShape.Box(2.6f, 2.4f),
            Life = (0.8, 1.7),
            Speed = (4, 13),
            Drag = 2.5f,
            Gravity = (0, -5),
            Spin = (-400, 400),
            Frames = Sprites.Frames("castle.splinter"),
            RandomFrame = true,
        };
        splinters.Add(new ParticleEmitter(flying) { SortingOrder = DrawOrder.Effect });
        return splinters;
    }

    private static void BuildPortcullis(SceneObject root, Site site)
    {
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("castle.portcullis.shut"), SortOffset = -0.4f });
        root.Add(new BoxCollider { Size = (3, 3), IsTrigger = true });
        root.Add(new SeeThrough { Behind = Rect.Between((-1.8, 0), (1.8, 2.2)) });
        var gate = root.AddChild("Gate");
        gate.Talkable([Dialogues.Of("Castle.Portcullis")], "Examine", height: 2.9f, reach: 1.8f);
        gate.Add(new SimpleDialogue());
        // Receives both sets of obstacles: one across the whole opening for the shut gate, and two
        // jambs for the open one.
        gate.Add(
            new DarkCastleFrontGate
            {
                Open = Sprites.Get("castle.portcullis.open"),
                closed = root.AddObstacle(Opening, layer: Layers.Wall),
                open1 = Jamb(-1.6f),
                open2 = Jamb(1.6f),
            }
        );

        // Jambs 0.5 wide at -1.6 and 1.6 leave 2.7 units free between them.
        BoxCollider Jamb(float x)
        {
            var jamb = root.AddObstacle((0.5, 0.6), (x, -0.2), Layers.Wall);
            // Starts disabled, as the full obstacle already fills the doorway while the gate is
            // shut.
            jamb.Enabled = false;
            return jamb;
        }
    }

    /// <summary>
    /// Simpler than the portcullis: the talk and the gate's component sit on the root itself, with
    /// one obstacle and no open picture.
    /// </summary>
    private static void BuildSideGate(SceneObject root, Site site)
    {
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("castle.sideGate") });
        root.AddObstacle(Opening, layer: Layers.Wall);
        root.Talkable([Dialogues.Of("Castle.SideGate")], "Examine", height: 1.9f, reach: 1.8f);
        root.Add(new SimpleDialogue());
        root.Add(new SideGateDeathCastle());
    }
}
