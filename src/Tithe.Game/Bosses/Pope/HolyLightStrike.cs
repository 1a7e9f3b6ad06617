/*
 * Plays one strike in steps each time its object is shown: the ring grows, the pillar swells,
 * stands, shrinks, and the ring closes, in about three seconds. Ramp drives both sizes through the
 * function it is given. Shine switches pillar and collider together, so the ring alone hurts
 * nobody.
 */
namespace Tithe.Game;

/// <summary>A ring that marks the ground, and the pillar of light that then falls into it.</summary>
public sealed class HolyLightStrike : HolySpell
{
    /// <summary>The seconds in which the ring, and then the pillar, grows or shrinks.</summary>
    private const float Beat = 1 / 1.5f;

    public required SceneObject Circle { get; init; }
    public required SceneObject Laser { get; init; }
    public required AudioSource CircleAudSo { get; init; }
    public required AudioSource LaserAudSo { get; init; }

    private static float Volume => GlobalVar.SFX * 0.5f;

    protected override void OnFrame() => Circle.Rotate(30 * Time.Delta);

    protected override IEnumerable<Wait> Course()
    {
        CircleAudSo.Volume = Volume;
        // The object is used again and may have been hidden in mid-strike, with the pillar still
        // on.
        Shine(false);
        yield return Wait.For(Ramp(0, 1, SizeRing));
        Shine(true);
        yield return Wait.For(Ramp(0, 1, SizePillar));
        yield return Wait.Seconds(0.5f * Beat);
        yield return Wait.For(Ramp(1, 0, SizePillar));
        Shine(false);
        yield return Wait.Seconds(0.1f * Beat);
        yield return Wait.For(Ramp(1, 0, SizeRing));
    }

    protected override void OnTriggerEnter(Collider other) => Smite(other);

    private static IEnumerable<Wait> Ramp(float from, float to, Action<float> size)
    {
        for (var tempo = 0f; tempo < Beat; tempo += Time.Delta)
        {
            size(Maths.Lerp(from, to, tempo / Beat));
            yield return Wait.NextFrame;
        }
        // The loop stops short of the end. In frames of 0.25 seconds it gives 0, 0.375 and 0.75 of
        // the way, and this gives the rest.
        size(to);
    }

    private void Shine(bool shining) => Get<Collider>().Enabled = Laser.Active = shining;

    private void SizeRing(float size) => Circle.LocalScale = Vec2.One * size;

    private void SizePillar(float size) => (Laser.LocalScale, LaserAudSo.Volume) = (new Vec2(size, 1), Volume * size);
}
