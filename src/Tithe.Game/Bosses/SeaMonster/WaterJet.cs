/*
 * Blows a jet from the moment it is shown, for MaxDuration seconds, the last of which is its ebb.
 * OnFrame moves width and time on and then calls Stretch, which measures the way to the wall and
 * fits picture, collider and head to it. A touch hurts at most once a second. It does not hide
 * itself when it has run dry; that is left to its user.
 */
namespace Tithe.Game;

/// <summary>The sea monster's jet. It starts as a harmless trickle, and reaches to the first wall on its right.</summary>
public sealed class WaterJet : Behaviour
{
    private const float Range = 20;
    private const float HarmlessWidth = 0.25f;
    private const float EbbSeconds = 1;

    private float _width;
    private float _duration;
    private float _cooldown;

    public required BaseEnemy BE { get; init; }

    /// <summary>Tiled along the jet.</summary>
    public required SpriteRenderer Center { get; init; }

    /// <summary>Reports to this object's body.</summary>
    public required BoxCollider bc2d { get; init; }

    /// <summary>Where it strikes the wall.</summary>
    public required SceneObject Head { get; init; }

    /// <summary>The foam at the mouth.</summary>
    public required SpriteRenderer PumpEffect { get; init; }
    public required ParticleEmitter Spray { get; init; }
    public required float MaxWidth { get; init; }
    public required float MaxDuration { get; init; }
    public required float GrowSpeed { get; init; }

    /// <summary>The damage at difficulty 1.</summary>
    public required int Dano { get; init; }

    protected override void OnEnabled()
    {
        (_width, _duration, PumpEffect.Alpha) = (0, MaxDuration, 1);
        Spray.Play();
        // Otherwise it would appear with the width of its last run until the next frame.
        Stretch();
    }

    /// <summary>
    /// OnFrame only ever switches the collider on, so without this the next trickle would hurt from
    /// the start.
    /// </summary>
    protected override void OnDisabled() => bc2d.Enabled = false;

    protected override void OnFrame()
    {
        _cooldown -= Time.Delta;
        // Once on, it stays on, even when the ebb makes the jet thin again.
        bc2d.Enabled |= _width > HarmlessWidth;
        // It ebbs by one unit a second: a width of 0.8 is gone after 0.8 seconds.
        _width = Math.Clamp(_width + (_duration > EbbSeconds ? GrowSpeed : -1) * Time.Delta, 0, MaxWidth);
        if ((_duration -= Time.Delta) <= EbbSeconds)
        {
            // The seconds left serve as the alpha: with 0.4 to go, the foam is at 0.4.
            PumpEffect.Alpha = MathF.Max(0, _duration);
            Spray.Stop();
        }
        Stretch();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || _cooldown > 0)
            return;
        other.Get<BaseReaper>().TakeDamage(BE.Difficulty * Dano, Vec2.Zero);
        _cooldown = 1;
    }

    private void Stretch()
    {
        var wall = Physics.Ray(Position, Object.Right, Range, LayerRules.Walls);
        // With no wall in range the jet has its full length, and the head is hidden.
        var length = wall?.Distance ?? Range;
        Object.LocalScale = (1, _width);
        // The collider begins at the mouth and reaches a little into the wall: for a length of 4
        // it is 4.375 long with its middle at 2.1875, and so spans 0 to 4.375.
        Center.TiledSize = (length, 1.25);
        (bc2d.Size, bc2d.Offset) = ((length + 0.375, 1.125), (length / 2 + 0.1875, 0));
        (Head.LocalPosition, Head.Active) = ((length + 0.1, 0), wall is not null);
    }
}
