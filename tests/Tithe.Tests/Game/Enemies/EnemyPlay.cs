namespace Tithe.Tests;

/// <summary>What the tests of enemies do alike.</summary>
internal static class EnemyPlay
{
    /// <summary>An arena whose reaper has life enough to outlast any test.</summary>
    public static TestGame Arena(
        string? map = null,
        int weapon = WeaponIds.Scythe,
        int strength = 1,
        int[]? skills = null
    ) => TestGame.InArena(weapon, skills, map: map, save: save => (save.VidaMaxima, save.Forca) = (5000, strength));

    /// <summary>Swings at an enemy from beside it, once.</summary>
    public static void StrikeAt(this TestGame game, SceneObject enemy, Vec2 side)
    {
        game.Reaper.Position = enemy.Position + side;
        game.Aim(-side);
        // The weapon takes a frame to follow the aim.
        game.Step(2);
        game.Tap(Control.MouseLeft);
        game.Run(0.5f);
    }

    /// <summary>The touch of a skill of some kind, at the given damage before intelligence.</summary>
    public static void Zap(
        this TestGame game,
        BaseEnemy enemy,
        int damage,
        PowerType type = PowerType.None,
        float bloodLoss = 0
    )
    {
        var touch = new Template("Zap", root => Shot.Arm(root, Shot.Numbers(damage, 0, type, bloodLoss), 0.2f));
        var zap = touch.Clone(enemy.Position);
        game.Step(2);
        zap.Destroy();
    }

    public static List<ItemDrop> DropsLying() =>
        [.. Scenes.Loaded.SelectMany(scene => scene.Roots).Select(root => root.Find<ItemDrop>()).OfType<ItemDrop>()];

    public static void RunUntilHurt(this TestGame game, float seconds)
    {
        var life = GlobalVar.Vida;
        game.RunUntil(() => GlobalVar.Vida < life, seconds, "the reaper is hurt");
    }
}
