/*
 * Turns trigger contacts into damage and damage into one of four looks. OnTriggerEnter weighs what
 * touched the pillar and calls DamageBreak, which lowers HP and picks the sprites, light and
 * collider for what is left. HP only goes down, and at zero the stump stays with its collider off.
 */
namespace Tithe.Game;

/// <summary>A pillar of the shadow's room: cover that cracks twice and then falls.</summary>
public sealed class TheShadowPilars : Behaviour
{
    public float HP { get; private set; } = 3;
    public required SpriteRenderer Top { get; init; }
    public required SpriteRenderer Bot { get; init; }
    public required SceneObject Torch { get; init; }
    public required SceneObject Light { get; init; }
    public required Template PilarBreak { get; init; }

    /// <summary>Top and bottom cracked once, top and bottom cracked twice, and the stump.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }
    public required BoxCollider bc2d { get; init; }
    public required AudioClip Break { get; init; }

    public void DamageBreak(float dmg)
    {
        // A fallen pillar ignores later hits, so the break sound and PilarBreak come once.
        if (HP <= 0)
            return;
        HP -= dmg;
        // Tested from the lowest HP up, so a big hit can skip a look: 2 damage at 3 HP goes
        // straight to the second crack.
        if (HP <= 0)
        {
            Top.Object.Active = Torch.Active = Light.Active = bc2d.Enabled = false;
            Bot.Sprite = sprites[4];
            Get<AudioSource>().PlayEffect(Break);
            PilarBreak.Clone(Position, Object.Rotation);
        }
        else if (HP <= 1)
        {
            (Top.Sprite, Bot.Sprite, Light.LocalScale) = (sprites[2], sprites[3], Vec2.One * 0.5f);
            (bc2d.Offset, bc2d.Size) = ((0, 0.25), (1, 1.5));
        }
        else if (HP <= 2)
            (Top.Sprite, Bot.Sprite, Light.LocalScale) = (sprites[0], sprites[1], Vec2.One * 0.75f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // These checks are separate and their damage adds up for an object that meets several.
        // Missiles alone take four hits to reach the first crack (3 to 2) and twelve to fell it.
        var thing = other.Object;
        if (thing.Find<OnCollisionTakeDamage>() is not null)
            DamageBreak(1);
        if (thing.Name == "Wave")
            DamageBreak(1);
        if (
            thing.Parent?.Tag == Tags.Enemy
            && thing.FindInParents<TheShadow>()?.currentMove == TheShadow.TheShadowMoveset.Dash
        )
            DamageBreak(0.5f);
        if (thing.Find<MissileProjectile>() is not null)
            DamageBreak(0.25f);
    }
}
