namespace Tithe.Game;

/// <summary>The pivot that aims every weapon and skill: at the nearest enemy in sight, or else where the player points.</summary>
public sealed class AimDirection : Behaviour
{
    private const float SightRange = 5;

    public required OnScreenStick Joy { get; init; }
    public required SpriteRenderer Arrow { get; init; }

    /// <summary>The reaper's picture, which faces the way of the aim.</summary>
    public required SpriteRenderer ReaperSprite { get; init; }

    /// <summary>The arrow's colour while it is locked on.</summary>
    public required Color Red { get; init; }

    public required Color White { get; init; }

    /// <summary>The aim stick or the way to the mouse, written by the input hub every frame.</summary>
    public Vec2 ControllerDirection { get; set; }

    /// <summary>The enemies inside the pivot's trigger, in the order in which they came.</summary>
    public List<SceneObject> Enemies { get; } = [];

    /// <summary>The enemy that is locked on.</summary>
    public SceneObject? NearestEnemy
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public Vec2 GetDir() => Vec2.FromAngle(Object.Angle);

    public float GetEnemyDistance() => NearestEnemy is { } enemy ? Vec2.Distance(Position, enemy.Position) : SightRange;

    protected override void OnFrame()
    {
        if (Time.Scale == 0)
            return;
        if (NearestEnemy is { } enemy && Enemies.Contains(enemy))
        {
            Point(enemy.Position - Position, Red);
            if (!Sees(enemy))
                NearestEnemy = null;
            return;
        }
        NearestEnemy = ClosestVisibleEnemy();
        if (!GlobalVar.DisableInput)
            Point(Joy.Direction + ControllerDirection, White);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && !Enemies.Contains(other.Object))
            Enemies.Add(other.Object);
    }

    protected override void OnTriggerExit(Collider other) => Enemies.Remove(other.Object);

    private void Point(Vec2 way, Color arrow)
    {
        Arrow.Color = arrow;
        if (!way.IsAt(Vec2.Zero))
            Object.Angle = way.Angle;
        if (way.X != 0)
            ReaperSprite.FlipX = way.X < 0;
    }

    private SceneObject? ClosestVisibleEnemy()
    {
        SceneObject? closest = null;
        var least = float.MaxValue;
        foreach (var enemy in Enemies)
            if (Vec2.Distance(Position, enemy.Position) is var distance && distance < least && Sees(enemy))
                (closest, least) = (enemy, distance);
        return closest;
    }

    private bool Sees(SceneObject enemy) =>
        Physics.Ray(Position, Position.DirectionTo(enemy.Position), SightRange, LayerRules.WallsAndEnemies)?.Object
        == enemy;
}
