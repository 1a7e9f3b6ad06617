namespace Tithe.Game;

/// <summary>The parts that every enemy is made of.</summary>
public sealed class EnemyBody : Component
{
    public required BaseEnemy BE { get; init; }

    /// <summary>Gone once the enemy has died.</summary>
    public required Body rb { get; init; }

    /// <summary>The first child: what is mirrored, turned or raised, with the picture under it.</summary>
    public required SceneObject GFX { get; init; }
    public required SpriteRenderer sr { get; init; }
    public required SpriteRenderer ShadowSr { get; init; }

    /// <summary>The trigger that is struck, is aimed at and touches the reaper.</summary>
    public required CircleCollider cc2d { get; init; }

    /// <summary>The child that bumps into things. Gone once the enemy has died.</summary>
    public required SceneObject BodyCollider { get; init; }
    public required AudioSource AudSo { get; init; }

    /// <summary>Whether it can be touched, struck and bumped into.</summary>
    public bool Tangible
    {
        get => cc2d.Enabled;
        set => (cc2d.Enabled, BodyCollider.Active) = (value, value);
    }

    /// <summary>The opacity of the picture, the shadow and whatever else is in <see cref="BaseEnemy.AllSr"/>.</summary>
    public float Alpha
    {
        get => sr.Alpha;
        set
        {
            for (var i = 0; i < BE.AllSr.Count; i++)
                BE.AllSr[i].Alpha = value;
        }
    }

    /// <summary>Moves <see cref="GFX"/> on by a frame's share of the way for each step, and yields how far it has come.</summary>
    public IEnumerable<float> Glide(Vec2 from, Vec2 to, float speed)
    {
        for (var progress = 0f; progress < 1; )
        {
            progress += Time.Delta * speed;
            GFX.LocalPosition = Vec2.Lerp(from, to, progress);
            yield return progress;
        }
    }
}
