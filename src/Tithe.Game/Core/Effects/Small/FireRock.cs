namespace Tithe.Game;

/// <summary>Spins the graphic of something thrown, until it is told to stop or meets a wall.</summary>
public sealed class FireRock : Behaviour
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float Speed { get; set; }

    public SceneObject? GFX { get; init; }
    public bool Stop { get; private set; }
    public bool NotStopOnWall { get; init; }

    public void SetSpeed(float speed) => Speed = speed;

    public void StopRotate() => Stop = true;

    protected override void OnEnabled() => Stop = false;

    protected override void OnFrame()
    {
        if (!Stop && GFX.Exists())
            GFX.Rotate(Speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Wall && !NotStopOnWall)
            Stop = true;
    }
}
