/*
 * Checks the arithmetic of damage, cooldown, blood loss and buffed totals, and when a weapon's art
 * callbacks run. The formula tests write the static GlobalVar totals and read the results straight
 * from a weapon or skill. The art tests add components to a StateRig and advance its clock. xUnit
 * creates a new instance of the class for each case, so each has its own rig, disposed afterwards.
 */
namespace Tithe.Tests;

public sealed class CombatStatsTests : IDisposable
{
    private static readonly Template Nothing = new("Nothing", _ => { });

    /// <summary>
    /// Shared by several tests, whose expected numbers are worked out from these values; changing
    /// one here moves those results.
    /// </summary>
    private static readonly Weapon Sword = new()
    {
        ID = 1,
        Icon = StateRig.Icon("sword"),
        Prefab = Nothing,
        atk = 10,
        mgc = 4,
        AttackSpeed = 2,
        Recharge = 0.6f,
        BloodLoss = 6,
        Ammo = 5,
    };

    private readonly StateRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The attribute is held between 0 and 99: 150 gives the same 68 as 99, and -3 leaves a damage
    /// of 10 unchanged.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 16)]
    [InlineData(5, 1, 6)]
    [InlineData(3, 45, 16)]
    [InlineData(100, 80, 640)]
    [InlineData(10, 99, 68)]
    [InlineData(10, 150, 68)]
    [InlineData(10, -3, 10)]
    public void WeaponDamageGrowsInThreeTiers(float damage, float attribute, float expected) =>
        Assert.Equal(expected, BaseWeapon.CalcularPorcentagem(damage, attribute));

    [Fact]
    public void AttributesScaleAWeaponAndASkill()
    {
        var weapon = new BaseWeapon { Scriptable = Sword };
        var skill = new BaseSkill
        {
            Scriptable = new()
            {
                ID = 1,
                Icon = Sword.Icon,
                Prefab = Nothing,
                dano = 10,
                speed = 100,
                recharge = 4,
            },
        };

        (GlobalVar.TotalStr, GlobalVar.TotalInt, GlobalVar.TotalLuck) = (1, 10, -5);
        // Luck of -5 does not take blood loss below the sword's own 6.
        Assert.Equal((19, 6), (weapon.GetAttack(), weapon.GetBloodLoss()));

        (GlobalVar.TotalInt, GlobalVar.TotalAgi, GlobalVar.TotalLuck) = (99, 99, 75);
        // Recharge is a stored value, so it has to be worked out again after the totals change. At
        // 99 agility both cooldowns halve, 0.6 to 0.3 and 4 to 2, and 75 luck doubles blood loss
        // from 6 to 12.
        weapon.CalculateCooldown();
        skill.CalculateCooldown();
        Assert.Equal((109, 199, 2), (skill.GetAttack(), skill.GetSpeed(), skill.Recharge));
        Assert.Equal((12, 0.3f, 2.485f), (weapon.GetBloodLoss(), weapon.Recharge, weapon.GetAtkSpeed()));
    }

    [Fact]
    public void EachBuffRaisesItsOwnTotalAndFractionsAreDropped()
    {
        GlobalVar.BaseStr = GlobalVar.BaseInt = GlobalVar.BaseAgi = GlobalVar.BaseLuck = 10;
        (GlobalVar.AgiBuff, GlobalVar.MaxHPBuff, GlobalVar.MaxMPBuff) = (0.25f, 0.5f, 0.75f);
        (GlobalVar.StrBuff, GlobalVar.IntBuff, GlobalVar.LuckBuff) = (1, 2, 3);

        // Each total is its base times one plus its buff, cut to a whole number: 10 at 0.25 gives
        // 12.5 and so 12, and 10 at 3 gives 40.
        TotalStats.UpdateStats();

        Assert.Equal((12, 15, 17), (GlobalVar.TotalAgi, GlobalVar.TotalMaxLife, GlobalVar.TotalMaxMana));
        Assert.Equal((20, 30, 40), (GlobalVar.TotalStr, GlobalVar.TotalInt, GlobalVar.TotalLuck));
    }

    [Theory]
    [InlineData(false, "press release release", 0.6f)]
    [InlineData(true, "press release press release", 0)]
    public void AnArtWaitsForItsCooldownButItsReleaseDoesNot(bool noRecharge, string expected, float recharge)
    {
        List<string> calls = [];
        var weapon = new BaseWeapon
        {
            Scriptable = Sword,
            ArtFunction = () => calls.Add("press"),
            EndArtFunction = () => calls.Add("release"),
            NoArtRecharge = noRecharge,
        };
        _rig.Test.Add(weapon);

        // The second press comes 0.3 seconds into a 0.6 second cooldown and is refused, yet its
        // release still runs and the cooldown then reads the full 0.6. With NoArtRecharge both
        // pairs run and Recharge stays 0.
        for (var i = 0; i < 2; i++)
        {
            _rig.Test.Run(0.3f);
            weapon.WeaponSkill();
            weapon.EndWeaponSkill();
        }

        Assert.Equal((expected, recharge, 5), (string.Join(' ', calls), weapon.Recharge, weapon.Ammo));
    }

    [Fact]
    public void OpeningAMenuReleasesAHeldArt()
    {
        var hub = _rig.Test.Add(new ControllerSuport());
        hub.ChangeActionMap(ControllerSuport.AllMaps.Player);
        var releases = 0;
        var weapon = _rig.Test.Add(
            new BaseWeapon
            {
                Scriptable = Sword,
                ArtFunction = () => { },
                EndArtFunction = () => releases++,
            }
        );
        weapon.WeaponSkill();
        _rig.Test.Step(3);
        // The art must still be held here, or the count of releases below would prove nothing.
        Assert.True(weapon.UsingArt);

        // The test never calls EndWeaponSkill, so the one release can come only from this change
        // of map.
        hub.ChangeActionMap(ControllerSuport.AllMaps.UI);
        _rig.Test.Step(3);

        Assert.Equal((false, 1), (weapon.UsingArt, releases));
    }
}
