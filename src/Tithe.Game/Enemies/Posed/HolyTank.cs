namespace Tithe.Game;

/// <summary>A shield bearer that can be hurt only from behind, and stays rooted after it slams the ground.</summary>
public sealed class HolyTank : Striker
{
    public required SceneObject GroundEffect { get; init; }
    public required BlockedHit Block { get; init; }

    /// <summary>The reaper is behind it; level with it counts as in front.</summary>
    public bool OnTheBack => (Reaper.Position.X - Position.X) * Parts.GFX.LocalScale.X < 0;

    protected override int DeadPose => 6;

    public override void Invencible() => Block.Show(Parts.AudSo);

    protected override void Decide()
    {
        BE.Invencibility = !OnTheBack;
        base.Decide();
    }

    /// <summary>Only walking turns it, which is how the reaper gets behind it.</summary>
    protected override void Face()
    {
        if (AI.move)
            FlipByVelocity();
    }

    protected override void Strike(float time)
    {
        switch (time)
        {
            case > 2.2f:
                EndStrike();
                Parts.rb.Kind = BodyKind.Dynamic;
                break;
            case > 0.9f:
                Parts.rb.Kind = BodyKind.Static;
                AttackCollision.Active = false;
                break;
            case > 0.8f:
                LandBlow();
                GroundEffect.Active = true;
                break;
            case > 0.1f:
                Show(time > 0.2f ? Poised : WindUp);
                break;
        }
    }
}
