/*
 * Defines the golem templates, each by filling in a Golem description and turning it into a
 * Template of FireGolem. The ordinary golems, the elites and the mini-boss share that one
 * controller type, so they differ only in the numbers, art and flags given here. Each initializer
 * is complete before Template() is called on the result, so a new setting belongs inside the
 * braces.
 */
namespace Tithe.Content;

public static partial class Bestiary
{
    /// <summary>
    /// Cooldown, Rock and RockSpeed are not set here, so this golem runs on the defaults of Golem;
    /// changing those defaults changes it, and also any sibling that leaves the same value out.
    /// </summary>
    public static Template<FireGolem> FireGolem { get; } =
        new Golem("FireGolem", "golem", "yOo")
        {
            Stats = EnemyStats.Of(maxHp: 38) with
            {
                Weakness = PowerType.Water,
                Atribute = PowerType.Fire | PowerType.Bleed,
                Loot = [EnemyStats.Potion(0, 8), EnemyStats.Potion(2, 2)],
            },
        }.Template();

    /// <summary>
    /// It attacks at a cooldown of 2 against 1.1 for EliteGolem, and its rock is given no power
    /// type, while its own attribute stays Poison and Bleed.
    /// </summary>
    public static Template<FireGolem> MineGolem { get; } =
        new Golem("MineGolem", "mineGolem", "Vvu")
        {
            Stats = EnemyStats.Of(maxHp: 34) with
            {
                Weakness = PowerType.Spear | PowerType.Thunder,
                Atribute = PowerType.Poison | PowerType.Bleed,
                Loot = [EnemyStats.Potion(1, 10)],
            },
            Cooldown = 2,
            Rock = PowerType.None,
        }.Template();

    /// <summary>
    /// Rock is left at its default here, unlike in DreadGolem, which sets it to Dark to go with its
    /// attribute.
    /// </summary>
    public static Template<FireGolem> EliteGolem { get; } =
        new Golem("EliteGolem", "eliteGolem", "YyO")
        {
            Stats = EnemyStats.Of(maxHp: 58, worth: 2) with
            {
                Weakness = PowerType.Water,
                Atribute = PowerType.Fire | PowerType.Bleed,
                KnockBack = 2.5f,
                Loot = [EnemyStats.Potion(2, 12)],
            },
            Elite = true,
            Cooldown = 1.1f,
            RockSpeed = 9,
        }.Template();

    /// <summary>The elite of the last dungeon.</summary>
    public static Template<FireGolem> DreadGolem { get; } =
        new Golem("DreadGolem", "dreadGolem", "Nnm")
        {
            Stats = EnemyStats.Of(maxHp: 62, worth: 2) with
            {
                Weakness = PowerType.Light,
                Atribute = PowerType.Dark | PowerType.Bleed,
                KnockBack = 2.5f,
                Loot = [EnemyStats.Potion(4, 10)],
            },
            Elite = true,
            Cooldown = 0.9f,
            Rock = PowerType.Dark,
            RockSpeed = 10,
        }.Template();

    /// <summary>The mini-boss of the mines, whose room opens only to the key that it drops. It needs openings of two tiles.</summary>
    public static Template<FireGolem> BlueGolem { get; } =
        new Golem("BlueGolem", "blueGolem", "LVv")
        {
            Stats = EnemyStats.Of(maxHp: 300) with
            {
                Weakness = PowerType.Thunder | PowerType.Dark,
                Atribute = PowerType.Fire | PowerType.Water,
                KnockBack = 0,
                BleedResistance = 250,
                Loot = [new DropRate(DropType.KeyItem, 15, 100)],
                MoneyDrop = EnemyStats.MiniBossSouls,
            },
            Elite = true,
            Giant = true,
            Cooldown = 0.9f,
            RockSpeed = 10,
        }.Template();
}
