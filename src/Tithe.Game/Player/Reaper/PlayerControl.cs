namespace Tithe.Game;

/// <summary>Walks, lunges and dashes the reaper, and remembers the last safe tile under it.</summary>
public sealed partial class PlayerControl : Behaviour
{
    private const float SafeTileProbe = 0.2f;

    public required OnScreenStick Joy { get; init; }

    /// <summary>The pivot that aims, which is the reaper's first child.</summary>
    public required AimDirection AimDir { get; init; }

    /// <summary>Units a second, before agility and haste.</summary>
    public required float MoveSpeed { get; set; }

    /// <summary>The haste, in percentage points of speed.</summary>
    public float SpeedBuff { get; set; }

    /// <summary>Dead or reviving: the reaper lies still.</summary>
    public bool Dead { get; set; }

    /// <summary>Kept in place by a teleport until the ground it arrives on has loaded.</summary>
    public bool Held { get; set; }

    /// <summary>The keys or the gamepad's stick, written by the input hub every frame.</summary>
    public Vec2 ControllerJoystick { get; set; }

    /// <summary>Where the player steered in the latest physics step.</summary>
    public Vec2 movement { get; private set; }

    /// <summary>The centre of the last tile that was safe to stand on.</summary>
    public Vec2 intPosition { get; set; }

    /// <summary>A velocity that is added to every step.</summary>
    public Vec2 GravPull { get; private set; }

    public float AgilityMultiplier => (SpeedBuff + AgilityPercent) / 100;

    private static int AgilityPercent => GlobalVar.TotalAgi / 2 + 100;
    private Body Body => field ??= Get<Body>();

    public void SetGravPull(Vec2 force) => GravPull = force;

    /// <summary>The walking speed without haste, which a pull has to match.</summary>
    public float GetMoveForGrav() => MoveSpeed * AgilityPercent / 100f;

    protected override void OnStarted()
    {
        ChangeSkin();
        intPosition = (Maths.Floor(Position.X) + 0.5, Maths.Floor(Position.Y) + 0.5);
    }

    protected override void OnFrame()
    {
        Animate();
        if (!Dead)
            TurnDashHitBox();
        if (!freeze)
            RememberSafeTile();
    }

    protected override void OnPhysicsStep()
    {
        if (!Dead && !Held && !GlobalVar.DisableInput)
            Body.MoveTo(Position + ((freeze ? _dash : Steer()) + GravPull) * Time.Delta);
    }

    /// <summary>Only the direction of the sticks counts; a dash that is not steered follows the aim.</summary>
    private Vec2 Steer()
    {
        movement = Joy.Direction + ControllerJoystick;
        _moveDir = movement.IsAt(Vec2.Zero) && _dash != Vec2.Zero ? _dashDir : movement.Normalized;
        return _moveDir * (AgilityMultiplier * MoveSpeed) + _moveDir * _dash;
    }

    /// <summary>Each coordinate keeps the last tile centre that it crossed on safe ground.</summary>
    private void RememberSafeTile()
    {
        var (halvesX, halvesY) = (Maths.Round(2 * Position.X), Maths.Round(2 * Position.Y));
        var nearest = new Vec2(halvesX, halvesY) / 2;
        if (Physics.OverlapCircle(nearest, SafeTileProbe, LayerRules.UnsafeGround) is null)
            intPosition = new(
                int.IsOddInteger(halvesX) ? nearest.X : intPosition.X,
                int.IsOddInteger(halvesY) ? nearest.Y : intPosition.Y
            );
    }
}
