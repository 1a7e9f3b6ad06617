/*
 * Gives the quest giver's scene object its sprite, shadow, obstacle, dialogue and animations. The
 * animation states take their names from Cutscene7, so the cutscene and the graph have to agree on
 * them. Dress has no quest logic of its own; CastleStory adds that component to the same object
 * afterwards.
 */
namespace Tithe.Content;

/// <summary>Zivu Revir as she holds court: her figure, her walk and what she has to say.</summary>
public static class Zivu
{
    /// <summary>
    /// Length of one walking frame; the footstep times are multiples of it, so sound and picture
    /// change together.
    /// </summary>
    private const float StrideSeconds = 0.22f;

    public static Speaker Voice { get; } = new("ZivuRevir");

    /// <summary>In the order in which <see cref="NPCZivuRevir"/> numbers them.</summary>
    private static string[] Topics =>
        ["Warrant", "FirstErrand", "Pope", "Errand", "SeaMonster", "Serpent", "Guardian", "Cyborg"];

    internal static void Dress(SceneObject root)
    {
        const string shadow = "Shadow";
        var back = Sprites.Get("zivu.backStop");
        // Full opacity to none in 0.4 seconds. The Invisible state applies it to the figure and to
        // the child named by the constant above, or the shadow would stay behind.
        var fading = Curve.Through((0, 1), (0.4f, 0));
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("zivu.idle") });
        root.AddChild(shadow)
            .Add(new SpriteRenderer { Sprite = Sprites.Get("fx.shadow.medium"), SortingOrder = DrawOrder.Shadow });
        root.AddObstacle(size: (1.1, 0.5), at: (0, 0.25));
        root.Talkable(Array.ConvertAll(Topics, Voice.Says), height: 3, reach: 1.8f);
        root.Add(new AudioSource());
        root.Add(
            new Animator(
                new AnimationGraph()
                    .State("ZivuRevirIdle", Clip.Loop(Sprites.Frames("zivu.idle"), 0.18f))
                    .State(Cutscene7.RightWalk, Walk("zivu.walkRight"))
                    .State(Cutscene7.WalkBack, Walk("zivu.walkBack"))
                    .State(Cutscene7.BackStop, Clip.Still(back))
                    .State(Cutscene7.Invisible, Clip.Still(back).Alpha(fading).Alpha(fading, shadow))
            )
        );
    }

    /// <summary>
    /// Heels sound at 0.22 and 0.66 seconds, as the second and fourth frames begin. The calls go to
    /// NPCZivuRevir, so the walk needs that component for its steps.
    /// </summary>
    private static Clip Walk(string sprite) =>
        Clip.Loop(Sprites.Frames(sprite), StrideSeconds)
            .At<NPCZivuRevir>(StrideSeconds, lady => lady.PlayHeels())
            .At<NPCZivuRevir>(3 * StrideSeconds, lady => lady.PlayHeels());
}
