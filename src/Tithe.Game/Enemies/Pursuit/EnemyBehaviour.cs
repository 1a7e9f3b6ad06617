namespace Tithe.Game;

/// <summary>Whether an enemy has seen the reaper, hunts it or goes home. While it hunts, it counts as in combat.</summary>
public sealed class EnemyBehaviour : Behaviour, IChangeSightDistance
{
    public enum EnemyStates
    {
        Dead,

        /// <summary>Near enough to stop and strike.</summary>
        Attacking,
        Following,

        /// <summary>On its way home, or there.</summary>
        Returning,
    }

    /// <summary>It sees nothing while this sprite is off the screen.</summary>
    public required SpriteRenderer sr { get; init; }
    public required EnemyAI AI { get; init; }

    /// <summary>Nearer to the reaper than this, it stops and attacks.</summary>
    public required float MinDistanceFromPlayer { get; set; }

    /// <summary>The leash: the most that its distance from home and its path may come to.</summary>
    public required float MaxDistanceFromSpawn { get; set; }
    public required float SightDistance { get; set; }

    public EnemyStates State { get; private set; } = EnemyStates.Returning;
    public bool Sighted { get; set; }

    /// <summary>The seconds for which it still hunts, without sight or leash.</summary>
    public float Rage { get; set; }
    public Vec2 StartPoint { get; private set; }

    /// <summary>The distance from home, as last measured.</summary>
    public float EnemyFromSpawn { get; private set; }

    private static SceneObject Reaper => GameManager.gm.Reaper;

    public bool IsSighted() => Rage > 0 || Sighted;

    public bool IsDead() => State == EnemyStates.Dead;

    public void ChangeSightDistance(float newDistance) => SightDistance = newDistance;

    public void Kill()
    {
        State = EnemyStates.Dead;
        RemoveInCombat();
    }

    public void Unkill() => State = EnemyStates.Returning;

    /// <summary>Forgets that it has seen the reaper.</summary>
    public void NoPath()
    {
        Sighted = false;
        RemoveInCombat();
    }

    public void AddInCombat()
    {
        if (!GameManager.gm.InCombat.Contains(Object))
            GameManager.gm.InCombat.Add(Object);
    }

    public void RemoveInCombat() => GameManager.gm.InCombat.Remove(Object);

    protected override void OnStarted() => StartPoint = Position;

    protected override void OnPhysicsStep()
    {
        if (IsDead())
            return;
        var wasEnraged = Rage > 0;
        if (wasEnraged)
            Rage -= Time.Delta;

        if (IsSighted())
        {
            FollowPlayer();
            return;
        }
        LookForPlayer();
        if (wasEnraged && !Sighted)
            GiveUp();
    }

    private void LookForPlayer()
    {
        if (!sr.IsVisible)
            return;
        Sighted =
            Vec2.Distance(Position, Reaper.Position) <= SightDistance
            && SightDistance + AI.PathDistance <= MaxDistanceFromSpawn
            && Physics.Ray(Position, Reaper.Position - Position, SightDistance, LayerRules.WallsAndPlayer)?.Object
                == Reaper;
        if (EnemyFromSpawn > 1)
            EnemyFromSpawn = Vec2.Distance(Position, StartPoint);
    }

    private void FollowPlayer()
    {
        EnemyFromSpawn = Vec2.Distance(Position, StartPoint);
        var mayChase = EnemyFromSpawn <= MaxDistanceFromSpawn || Rage > 0;
        var isFar = Vec2.Distance(Position, Reaper.Position) >= MinDistanceFromPlayer;
        State = isFar && mayChase ? EnemyStates.Following : EnemyStates.Attacking;
        if (State == EnemyStates.Following)
            AddInCombat();
        if (EnemyFromSpawn + AI.PathDistance > MaxDistanceFromSpawn && Rage <= 0)
            GiveUp();
    }

    private void GiveUp()
    {
        State = EnemyStates.Returning;
        NoPath();
    }
}
