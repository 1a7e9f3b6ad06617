namespace Tithe.Tests;

/// <summary>What the weapon tests share: an armed reaper, a target, and a view of what can hurt.</summary>
internal static class WeaponRange
{
    public const float FullHealth = 100_000;

    public static TheoryData<int> EveryWeapon => [.. WeaponCatalogue.All.Select(weapon => weapon.ID)];

    public static SceneObject Held => Database.instance.EquipedWeapon!;
    public static BaseWeapon HeldWeapon => Held.Get<BaseWeapon>();

    /// <summary>A reaper that aims to the right, with no bonus to its damage and a speed factor of exactly 1.</summary>
    public static TestGame Armed(int weapon, string? map = null, Legend? legend = null, int seed = 0)
    {
        var game = TestGame.InArena(
            weapon,
            map: map,
            legend: legend,
            seed: seed,
            save: save => (save.Forca, save.Inteligencia, save.Sorte, save.Agilidade) = (0, 0, 0, 2)
        );
        GlobalVar.Souls = 3 * SoulDagger.Price;
        game.Aim(Vec2.Right);
        game.Step(2);
        return game;
    }

    /// <summary>A target that stands still and outlasts a test.</summary>
    public static BaseEnemy Target(this TestGame game, Vec2 at)
    {
        var plan = new BodyPlan
        {
            Stats = EnemyStats.Of(FullHealth, worth: 0),
            Look = Sprites.Get("dummy.idle"),
            Kind = BodyKind.Static,
        };
        var target = game.Spawn(new Template<BaseEnemy>("Target", root => root.AddEnemyBody(plan).BE), at);
        game.Step(3);
        return target;
    }

    /// <summary>Fills with the damage of each hit from now on.</summary>
    public static List<float> HitsOn(this TestGame game, BaseEnemy enemy)
    {
        List<float> hits = [];
        var before = enemy.HP;
        game.Stepped += () =>
        {
            if (enemy.HP < before)
                hits.Add(before - enemy.HP);
            before = enemy.HP;
        };
        return hits;
    }

    public static void Attack(this TestGame game) => game.Tap(Control.MouseLeft);

    public static void Art(this TestGame game, float held = 0) => game.Hold(Control.MouseRight, held);

    public static IEnumerable<Collider> LiveHitAreas() =>
        Held.FindAllInChildren<Collider>().Where(area => area.IsLive && area.Tag == Tags.Weapon);

    public static List<AdagaProjectile> Thrown() => [.. Scenes.FindAll<AdagaProjectile>().Where(shot => shot.IsLive)];

    public static int PopUpsOf(string key) => Scenes.FindAll<PopUp>().Count(popUp => popUp.Linha?.Key == key);
}
