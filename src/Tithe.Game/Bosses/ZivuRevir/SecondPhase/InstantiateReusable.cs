namespace Tithe.Game;

/// <summary>Fires four ways while it is active, turning a little after each volley. Spent shots wait as its children.</summary>
public sealed class InstantiateReusable : Behaviour
{
    private float _timer;
    private int _offset;

    public required Template<ReusableProjectile> Projectile { get; init; }

    /// <summary>Seconds between volleys while the boss is unhurt.</summary>
    public required float WaitTime { get; init; }
    public required AudioClip Clip { get; init; }

    /// <summary>Sets the pace.</summary>
    public Astronochthys? Boss { get; set; }

    protected override void OnFrame()
    {
        if ((_timer += Time.Delta * (Boss?.SpeedMultplier ?? 1)) <= WaitTime)
            return;
        Get<AudioSource>().PlayEffect(Clip);
        for (var quarter = 0; quarter < 4; quarter++)
            Send(Euler.AboutZ(_offset + 90 * quarter));
        (_timer, _offset) = (0, (_offset + 10) % 360);
    }

    private void Send(Euler heading)
    {
        var shot = Object.Children is [var idle, ..]
            ? idle.Get<ReusableProjectile>()
            : Projectile.Clone(Position, heading, parent: Object);
        shot.Object.SetParent(null);
        (shot.Position, shot.Object.Rotation, shot.Pool) = (Position, heading, Object);
        shot.IsEnemy(true);
        shot.Object.Active = true;
    }
}
