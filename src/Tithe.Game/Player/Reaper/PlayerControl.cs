namespace Tithe.Game;

/// <summary>Walks, lunges and dashes the reaper.</summary>
public sealed class PlayerControl : Behaviour
{
    public float MoveSpeed { get; set; }
    public float SpeedBuff { get; set; }
    public bool Dashing { get; set; }
    public float DashDuration { get; set; }
    public bool Dead { get; set; }
    public bool freeze { get; set; }
    public Vec2 ControllerJoystick { get; set; }
    public Vec2 intPosition { get; set; }

    public void StartImpulse(float force, float time) { }

    public void StartDash(
        float impulse,
        float duration,
        Color cor,
        Color final,
        Component? particles,
        SceneObject? hitBox,
        Template? explosion
    ) { }

    public void ChangeSkin() { }

    public void SetGravPull(Vec2 force) { }

    public float GetMoveForGrav() => default;

    public void Fall() { }
}
