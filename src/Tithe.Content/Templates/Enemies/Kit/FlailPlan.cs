namespace Tithe.Content;

/// <summary>An arm that swings a ball and chain. Only the ball hurts.</summary>
/// <param name="Art">A family of sprites with an arm (pivoted at the shoulder), a link and a ball.</param>
/// <param name="Seconds">How long it is shown at a time.</param>
public sealed record FlailPlan(string Art, float Seconds)
{
    private const int Links = 8;
    private const float SlackSpacing = 0.07f;

    public required Vec2 Shoulder { get; init; }

    /// <summary>From the shoulder.</summary>
    public required Vec2 Hand { get; init; }

    /// <summary>How far from the hand the ball gets.</summary>
    public float Reach { get; init; } = 3.2f;
    public float DegreesPerSecond { get; init; } = 430;

    /// <summary>The damage at difficulty 1.</summary>
    public float Power { get; init; } = 2.5f;

    /// <summary>Adds the hidden arm, which is the parent of the spinner's object.</summary>
    public FlailMaster AddTo(SceneObject gfx)
    {
        var arm = gfx.AddChild("FlailArm", Shoulder);
        arm.Active = false;
        arm.Add(new SpriteRenderer { Sprite = Sprites.Get(Art + ".arm"), SortOffset = -2 });
        arm.Add(new AudioSource { MaxDistance = 15 });

        var chain = arm.AddChild("Chain", Hand);
        arm.Add(new FlailArmJiggle { Chain = chain, Swing = Sounds.Get("flail.swing") });
        for (var place = 0; place < Links; place++)
            AddPiece(chain, "link", place * SlackSpacing, DrawOrder.Flying)
                .Add(new FlailTest { Curve = Curve.EaseOut });

        var ball = AddPiece(chain, "ball", Links * SlackSpacing, DrawOrder.Flying + 1);
        ball.Layer = Layers.EnemyAttack;
        ball.Add(new FlailTest { Ball = true, Curve = Curve.EaseOut });
        ball.Add(
            new CircleCollider
            {
                Radius = 0.35f,
                IsTrigger = true,
                ReportsToBody = false,
            }
        );
        ball.Add(new ScaledStrike { Power = Power });
        ball.Add(
            new TrailRenderer
            {
                Gradient = Impacts.Fade("L65"),
                Width = 0.3f,
                Seconds = 0.12f,
                SortingOrder = DrawOrder.Flying - 1,
            }
        );

        return chain.Add(
            new FlailMaster
            {
                ChainLinkDistance = Reach / Links - SlackSpacing,
                Speed = DegreesPerSecond,
                // It is at rest a moment before it is put away.
                Duration = Seconds / 2 - 0.05f,
                Curve = Curve.Through((0, 0.3f), (0.4f, 0.85f), (1, 1)),
            }
        );
    }

    private SceneObject AddPiece(SceneObject chain, string piece, float distance, int order)
    {
        var added = chain.AddChild(piece, Vec2.Right * distance);
        added.Add(new SpriteRenderer { Sprite = Sprites.Get($"{Art}.{piece}"), SortingOrder = order });
        return added;
    }
}
