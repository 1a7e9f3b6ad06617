namespace Tithe.Game;

/// <summary>A caster that stands off and shoots or, as a shaman, calls, raises and heals two servants.</summary>
public sealed partial class HolyMage : PosedSpecies
{
    private const int Gathering = 3;
    private const int Flaring = 4;
    private const int Release = 5;
    private const int Dead = 6;

    /// <summary>Its projectile, or a shaman's healing orb.</summary>
    public required Template AttackPrefab { get; init; }
    public AudioClip? CastSound { get; init; }

    /// <summary>The damage of its projectile for each whole step of difficulty.</summary>
    public int MagicDMG { get; init; }
    public bool UnscaledDMG { get; init; }

    /// <summary>Nothing can move it while it casts.</summary>
    public bool MushBoy { get; init; }

    /// <summary>What drifts about it while it lives.</summary>
    public ParticleEmitter? PS { get; init; }

    public override void Kill()
    {
        if (EB.IsDead())
            return;
        KillInvocations();
        base.Kill();
        PS?.Remove();
    }

    protected override void Act()
    {
        if (MushBoy)
            Parts.rb.Kind = Ataque ? BodyKind.Static : BodyKind.Dynamic;
        base.Act();
    }

    protected override void ShowDead() => Show(Dead);

    protected override void Strike(float time)
    {
        switch (time)
        {
            case > 1.1f:
                EndStrike();
                break;
            case > 0.8f:
                if (Show(Release))
                    Cast();
                break;
            case > 0.1f:
                Show(time is > 0.6f or (> 0.2f and <= 0.4f) ? Flaring : Gathering);
                break;
        }
    }

    private void Cast()
    {
        if (Monster is { } servant)
        {
            Summon(servant);
            return;
        }
        var damage = UnscaledDMG ? MagicDMG : MagicDMG * Maths.Floor(BE.Difficulty);
        EnemyShots.Launch(AttackPrefab, Position, Maths.Round(DirectionToReaper.Angle) % 360, damage);
        PlayCastSound();
    }

    private void PlayCastSound()
    {
        if (CastSound is not null)
            Parts.AudSo.PlayEffect(CastSound);
    }
}
