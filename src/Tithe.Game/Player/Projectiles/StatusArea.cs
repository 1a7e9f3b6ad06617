namespace Tithe.Game;

/// <summary>A pool that spreads, burns, poisons or bleeds whoever stands in it, and fades.</summary>
public sealed class StatusArea : Behaviour
{
    private const float GrowthRate = 8;
    private const float FadeSeconds = 1;
    private const float HarmlessBelowAlpha = 0.25f;

    private float _age;
    private float _cooldown;

    public enum Status
    {
        Fire,
        Poison,
        Bleed,
    }

    public required Status Efeito { get; init; }

    /// <summary>Damage a second of burn and poison, or the bleeding built up at a time.</summary>
    public required int Dano { get; set; }

    public required int StatusDuration { get; init; }

    /// <summary>Seconds that the pool lasts, its fade included.</summary>
    public required float AreaDuration { get; init; }

    public required SpriteRenderer sr { get; init; }
    public required Sprite Good { get; init; }
    public required Sprite Bad { get; init; }
    public AudioClip? LavaSplash { get; init; }

    /// <summary>The scale at which it stops spreading.</summary>
    public float Size { get; init; } = 1;

    public bool Enemy { get; private set; }

    /// <summary>An enemy's pool keeps its own damage; the reaper's deals half of the attack that made it.</summary>
    public void SetEnemy(bool enemy, float dmg)
    {
        Enemy = enemy;
        Object.Layer = enemy ? Layers.EnemyAttack : Layers.PlayerAttack;
        sr.Sprite = enemy ? Bad : Good;
        if (!enemy)
            Dano = (int)dmg / 2;
    }

    protected override void OnStarted()
    {
        Object.LocalScale = Vec2.Zero;
        Find<AudioSource>()?.PlayEffect(LavaSplash, 0.6f);
    }

    protected override void OnFrame()
    {
        if (_cooldown > 0)
            _cooldown -= Time.Delta;
        if (Object.LocalScale.X < Size)
            Object.LocalScale = Vec2.One * Math.Min(Size, Object.LocalScale.X + GrowthRate * Time.Delta);
        _age += Time.Delta;
        if (_age >= AreaDuration - FadeSeconds)
            Fade();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_cooldown > 0 || sr.Alpha < HarmlessBelowAlpha)
            return;
        if (Enemy && other.Tag == Tags.Player)
            Afflict(other.Get<BaseReaper>());
        else if (other.Tag == Tags.Enemy && other.Find<BaseEnemy>() is { } enemy)
            Afflict(enemy);
    }

    private void Fade()
    {
        Find<ParticleEmitter>()?.Stop();
        sr.Alpha -= Time.Delta / FadeSeconds;
        if (sr.Alpha <= 0)
            Object.Destroy();
    }

    private void Afflict(BaseReaper reaper)
    {
        if (Efeito == Status.Fire)
            reaper.SetBurn(Dano, StatusDuration);
        else if (Efeito == Status.Poison)
            reaper.SetPoisoning(Dano, StatusDuration);
        else
            reaper.SetBleeding(Dano);
        _cooldown = 1;
    }

    private void Afflict(BaseEnemy enemy)
    {
        if (Efeito == Status.Fire)
            enemy.SetBurn(Dano, StatusDuration);
        else if (Efeito == Status.Poison)
            enemy.SetPoisoning(Dano, StatusDuration);
        else
            enemy.SetBleeding(Dano);
    }
}
