/*
 * Lives through three phases told apart by _suck and _end: it grows for a second, then pulls the
 * reaper, and after Stop shrinks and switches itself off. It sprays in the first two. TheShadow
 * activates the same well for each use, so OnEnabled and OnDisabled reset what the last one left
 * behind.
 */
namespace Tithe.Game;

/// <summary>Opens in the floor, drags the reaper towards itself and sprays shots in a slowly turning cross.</summary>
public sealed class GravityWell : Behaviour
{
    private const float GravitationalForce = 0.5f;
    private const int ShotDamage = 3;

    private PlayerControl? _pc;
    private float _tempo;
    private float _bulletTime;
    private float _rotation;
    private bool _suck;
    private bool _end;

    public required SceneObject PurpleThing { get; init; }
    public required ParticleEmitter PS { get; init; }
    public required Template TheShadowProjectile { get; init; }

    /// <summary>Shrinks it away. The last pull holds until it has gone.</summary>
    public void Stop() => StartRoutine(Shrink());

    protected override void OnEnabled() => (PurpleThing.LocalScale, _suck, _bulletTime) = (Vec2.Zero, false, 0);

    protected override void OnStarted() => _pc = GameManager.gm.Reaper.Get<PlayerControl>();

    protected override void OnFrame()
    {
        if (_end || _pc is null)
            return;
        // Beyond 1 unit the pull has its full strength; nearer it fades with the distance, so 0.4
        // away gives 0.4 of it and the centre none.
        if (_suck)
            _pc.SetGravPull((Position - _pc.Position).ClampedTo(1) * (_pc.GetMoveForGrav() + GravitationalForce));
        else
            Grow();
        Spray();
    }

    protected override void OnDisabled()
    {
        // Reached both after shrinking and when TheShadow dies and switches the well off; without
        // the zero pull the reaper would go on being dragged.
        _end = false;
        _pc?.SetGravPull(Vec2.Zero);
    }

    private void Grow()
    {
        _tempo += Time.Delta;
        PurpleThing.LocalScale = Vec2.One * MathF.Min(_tempo, 1);
        if (_tempo < 1)
            return;
        (_suck, _tempo) = (true, 0);
        PS.Play();
    }

    private void Spray()
    {
        // At 45 degrees a second and a volley about each half second, a cross stands some 22.5
        // degrees on from the last.
        _rotation = (_rotation + 45 * Time.Delta) % 360;
        _bulletTime += Time.Delta;
        if (_bulletTime <= 0.5f)
            return;
        _bulletTime = 0;
        for (var turn = 0; turn < 360; turn += 90)
        {
            var shot = TheShadowProjectile.Clone(Position, Euler.AboutZ(_rotation + turn));
            shot.Get<IProjectileEnemy>().IsEnemy(true);
            shot.Get<IDamageOverwrite>().OverwriteDamage(ShotDamage);
        }
    }

    private IEnumerable<Wait> Shrink()
    {
        PS.Stop();
        (_suck, _end) = (false, true);
        for (var size = PurpleThing.LocalScale.X; size > 0; size -= Time.Delta)
        {
            PurpleThing.LocalScale = Vec2.One * size;
            yield return Wait.NextFrame;
        }
        Object.Active = false;
    }
}
