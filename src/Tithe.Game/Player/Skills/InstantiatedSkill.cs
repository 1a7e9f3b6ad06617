namespace Tithe.Game;

/// <summary>A skill that sends one projectile, or a burst of them, along the aim.</summary>
public sealed class InstantiatedSkill : SkillBehaviour
{
    public required Template Projetil { get; init; }
    public AudioClip? OptionalSFX { get; init; }
    public int Quantity { get; init; } = 1;

    /// <summary>Seconds between two projectiles of a burst.</summary>
    public float Delay { get; init; }

    protected override void Cast()
    {
        Pay();
        StartRoutine(BulletSpawn());
        AudSo.PlayEffect(OptionalSFX);
    }

    private IEnumerable<Wait> BulletSpawn()
    {
        var aim = Reaper.Children[0];
        for (var shot = 0; shot < Quantity; shot++)
        {
            Projetil.Clone(Position, Object.Rotation with { Z = aim.Angle });
            yield return Wait.Seconds(Delay);
        }
    }
}
