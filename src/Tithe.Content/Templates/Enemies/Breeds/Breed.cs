namespace Tithe.Content;

/// <summary>One kind within a species, from which its template is made. A variant is another kind <c>with</c> changes.</summary>
internal abstract record Breed<T>
    where T : Species
{
    /// <summary>The family of its sprites, which has "poses".</summary>
    public required string Art { get; init; }

    /// <summary>The family of its sounds, which has "hit" and "death".</summary>
    public required string Voice { get; init; }
    public required Enemy Stats { get; init; }
    public required float Power { get; init; }
    public required float Cooldown { get; init; }
    public required float Pace { get; init; }
    public float Sight { get; init; } = 7;
    public float Leash { get; init; } = 16;

    /// <summary>It counts as in combat even while it stands, which a mini-boss needs to lock its door.</summary>
    public bool Elite { get; init; }

    /// <summary>Named in the HUD's bar, by the name of its template.</summary>
    public bool MiniBoss { get; init; }

    protected Sprite[] Poses => Sprites.Frames(Art + ".poses");

    /// <summary>How near it comes before it attacks.</summary>
    protected abstract float Reach { get; }

    public Template<T> Named(string name) =>
        new(
            name,
            root =>
            {
                var plan = new BodyPlan
                {
                    Stats = Stats,
                    Look = Poses[0],
                    HitSounds = [Voice + ".hit"],
                };
                var body = root.AddEnemyBody(Shape(plan));
                // All poses share one size, which a raised weapon or a jump makes far taller than the figure.
                var resting = Sprites.Canvas(Art + ".poses").Trimmed();
                body.BE.HealthBarHeight = body.sr.Object.LocalPosition.Y + (resting.Pivot.Y + 3) / 16f;
                body.AddPursuit(Pace, Reach, Sight, Leash);
                if (MiniBoss)
                    body.MakeMiniBoss(name);
                return root.Add(Animate(body));
            }
        );

    protected virtual BodyPlan Shape(BodyPlan plan) => plan;

    /// <summary>Adds what its attack needs, and makes its controller.</summary>
    protected abstract T Animate(EnemyBody body);

    protected AudioClip Sound(string name) => Sounds.Get($"{Voice}.{name}");

    /// <summary>A blow in front of it that shows as the arc of a blade.</summary>
    protected static SceneObject AddSwing(EnemyBody body, string arc)
    {
        var blow = body.GFX.AddBlow(0.95f, (0.45, 0));
        var picture = blow.AddChild("Arc", (-0.4, 0.125));
        picture.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        picture.Add(new Animator(Clip.Once(Sprites.Frames(arc), 0.025f)));
        return blow;
    }
}
