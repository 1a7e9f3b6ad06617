namespace Tithe.Game;

/// <summary>One half of the shell over the last boss's heart. It is chained to an arm, and cracks and falls as the arm does.</summary>
public sealed class HeartSeal : Behaviour
{
    public required AstroArm Arm { get; init; }
    public required SpriteRenderer Shell { get; init; }
    public required SpriteRenderer Chain { get; init; }

    /// <summary>From whole to nearly broken.</summary>
    public required IReadOnlyList<Sprite> Stages { get; init; }
    public required Template Shards { get; init; }
    public required AudioClip Shatter { get; init; }

    protected override void OnLateFrame()
    {
        if (Arm.Dead && Shell.Enabled)
        {
            Shards.Clone(Position);
            SoundManager.sm.PlaySFX(Shatter, GlobalVar.SFX, Position, maxDistance: 40);
        }
        Shell.Enabled = !Arm.Dead;
        Chain.Enabled = !Arm.Dead && Arm.CurrentState != FinalBossArmStates.Disapper;
        var wear = 1 - Arm.BE.HP / Arm.BE.GetMaxHP();
        Shell.Sprite = Stages[Maths.Ceiling(wear * (Stages.Count - 1))];
        Chain.Span(Position, Arm.Position);
    }
}
