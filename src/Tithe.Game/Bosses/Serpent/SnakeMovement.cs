namespace Tithe.Game;

/// <summary>The fire serpent: a chain that is dragged after its head, and closes up as its segments die.</summary>
public sealed class SnakeMovement : StoryBoss
{
    private const float Slack = 1.2f;
    private const float CatchUp = 1.5f;

    /// <summary>The head, the living segments and the tail.</summary>
    public required List<EnemyBody> SnakeBody { get; init; }
    public required float PartsDistance { get; init; }

    /// <summary>In units a second, times the physics steps of a second.</summary>
    public float speed { get; set; } = 280;

    /// <summary>What the head steers at.</summary>
    public SceneObject? Target { get; set; }

    public bool Fighting => Phase == BossPhase.Fighting;
    public bool HasBody => SnakeBody.Count > 2;

    public override BossReward Reward => BossReward.Serpent;

    private SnakeHead Head => field ??= Enemy.Get<SnakeHead>();

    public float GetMaxSnakeHP() => SumOverSegments(static segment => segment.GetMaxHP());

    public float GetSnakeHP() => SumOverSegments(static segment => Math.Clamp(segment.HP, 0, segment.GetMaxHP()));

    protected override void StartFighting()
    {
        // Until now the segments have had no health, so that nothing could be shot off from outside the arena.
        for (var i = 1; i < SnakeBody.Count - 1; i++)
            SnakeBody[i].BE.Enabled = true;
        Head.Wake(GetMaxSnakeHP());
    }

    protected override void StopFighting()
    {
        Head.Die();
        SnakeBody[1].Get<SnakeFire>().SetAttack(false);
        foreach (var link in SnakeBody)
        {
            link.rb.Stop();
            link.Tangible = false;
        }
    }

    protected override void Fade(float alpha)
    {
        foreach (var link in SnakeBody)
            link.Alpha = alpha;
    }

    protected override void OnPhysicsStep()
    {
        if (!Fighting)
            return;
        RemoveTheDead();
        if (Target is not null && Vec2.Distance(Head.Position, Target.Position) > 1)
            Drive(SnakeBody[0], Target.Position, 1);
        for (var i = 1; i < SnakeBody.Count; i++)
        {
            var ahead = SnakeBody[i - 1].Position;
            var gap = Vec2.Distance(SnakeBody[i].Position, ahead);
            if (gap > PartsDistance)
                Drive(SnakeBody[i], ahead, gap > Slack * PartsDistance ? CatchUp : 1);
        }
        if (SnakeBody[1].Get<SnakeFire>() is { AttackMode: false } foremost)
            foremost.SetAttack(true);
    }

    private void RemoveTheDead()
    {
        for (var i = SnakeBody.Count - 2; i > 0; i--)
        {
            if (!SnakeBody[i].Get<SnakePart>().Dead)
                continue;
            SnakeBody[i].Object.Destroy();
            SnakeBody.RemoveAt(i);
        }
    }

    private void Drive(EnemyBody link, Vec2 towards, float haste)
    {
        var heading = link.Position.DirectionTo(towards);
        link.rb.Velocity = heading * (speed * Time.Step * haste);
        link.GFX.Rotation = Euler.AboutZ(Maths.Round(heading.Angle));
    }

    private float SumOverSegments(Func<BaseEnemy, float> amount)
    {
        var sum = 0f;
        for (var i = 1; i < SnakeBody.Count - 1; i++)
            sum += amount(SnakeBody[i].BE);
        return sum;
    }
}
