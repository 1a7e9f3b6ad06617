using static Tithe.Game.Layers;

namespace Tithe.Game;

/// <summary>Which <see cref="Layers"/> meet, and the masks that rays and overlaps share.</summary>
public static class LayerRules
{
    /// <summary>What a walker must go round.</summary>
    public static LayerMask Obstacles { get; } = LayerMask.Of(Wall, LowWall, Gap, Prop);

    public static LayerMask Walls { get; } = LayerMask.Of(Wall);
    public static LayerMask WallsAndPlayer { get; } = LayerMask.Of(Wall, Player);
    public static LayerMask WallsAndEnemies { get; } = LayerMask.Of(Wall, Layers.Enemy);

    /// <summary>Where a fallen reaper must not be put back.</summary>
    public static LayerMask UnsafeGround { get; } = Obstacles | LayerMask.Of(Hazard);

    public static LayerMatrix Matrix()
    {
        var matrix = new LayerMatrix();
        int[] movers = [Default, Player, Layers.Enemy, UntargetableEnemy];
        foreach (var mover in movers)
            matrix.Let(mover, [.. movers, Wall, LowWall, Gap, Prop, Layers.Debris, PlayerAttack, EnemyAttack]);
        return matrix
            .Let(Player, Interaction, Hazard, Streaming)
            .Let(PlayerAttack, Wall, Prop, Layers.Debris, EnemyAttack)
            .Let(EnemyAttack, Wall, Prop, Layers.Debris)
            .Let(Layers.Debris, Wall, Layers.Debris)
            .Let(Layers.Enemy, Aim, Hazard)
            .Let(Whirlwind, Wall, LowWall, Gap, Prop, Layers.Debris);
    }
}
