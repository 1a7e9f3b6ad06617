/*
 * Runs the same checks over the whole range of weapons: attacks land, arts cost mana, and a move
 * that is broken off leaves nothing behind. Armed builds a game with one weapon, Target places
 * something to hit, and LiveHitAreas must be empty once a move is over. Held and HeldWeapon give
 * the weapon's object and component, so they are read after Armed. Further tests cover gamepad and
 * touch input and the description texts.
 */
using static Tithe.Tests.WeaponRange;

namespace Tithe.Tests;

public class EveryWeaponTests
{
    [Theory]
    [MemberData(nameof(EveryWeapon), MemberType = typeof(WeaponRange))]
    public void HurtsWhatItAimsAtOnEitherSideAndComesBackToRest(int id)
    {
        using var game = Armed(id);
        // One target is ahead and one behind and above, so the weapon has to turn. The 1.2 seconds
        // after each hit let the move finish before hit areas are looked for.
        foreach (var side in (Vec2[])[(1.6, 0), (-1.1, 1.1)])
        {
            var target = game.Target(side);
            game.Attack();
            game.RunUntil(() => target.HP < FullHealth, 0.6f);
            target.Object.Destroy();
            game.Run(1.2f);
            Assert.Empty(LiveHitAreas());
        }
    }

    [Theory]
    [MemberData(nameof(EveryWeapon), MemberType = typeof(WeaponRange))]
    public void FellsAKnightWhoFightsBack(int id)
    {
        using var game = Armed(id);
        var knight = game.Spawn(Bestiary.HolyKnight, (2.2, 0)).Get<BaseEnemy>();
        GlobalVar.TotalStr = GlobalVar.TotalInt = 10;

        game.RunUntil(() =>
        {
            // The button is down for five frames in every ten, so each cycle gives a new click
            // rather than one long hold.
            game.Post(DeviceEvent.Button(Control.MouseLeft, Time.Frame % 10 < 5));
            return knight.HP <= 0;
        });
    }

    [Theory]
    [InlineData(9, 6, 3)]
    [InlineData(10, -1.5, 0)]
    [InlineData(12, 4.5, 1)]
    [InlineData(14, 4, 4)]
    [InlineData(17, 6, 2)]
    [InlineData(22, 9, 4)]
    [InlineData(25, 6, 4)]
    [InlineData(29, 4, 5)]
    [InlineData(33, -1.5, 6)]
    [InlineData(35, -2, 2)]
    public void AnArtTakesItsManaAndReachesWhereAnAttackDoesNot(int id, float distance, int cost)
    {
        using var game = Armed(id);
        var target = game.Target((distance, 0));
        var spent = 0f;
        var mana = GlobalVar.Mana;
        // Only falls in mana are added up, so mana that returns cannot hide the cost: 10 to 6 to 7
        // counts as 4 spent. The right side is evaluated before either variable is assigned, so it
        // still sees the previous mana.
        game.Stepped += () => (spent, mana) = (spent + MathF.Max(0, mana - GlobalVar.Mana), GlobalVar.Mana);

        game.Art(held: 0.9f);
        game.RunUntil(() => target.HP < FullHealth, 1);
        game.Run(1);

        Assert.Equal(cost, spent, 0.1);
        Assert.Empty(LiveHitAreas());
    }

    [Theory]
    [InlineData(9, 2.5f)]
    [InlineData(12, 0.5f)]
    [InlineData(14, 3.5f)]
    [InlineData(22, 3.5f)]
    [InlineData(33, 1.5f)]
    [InlineData(35, 2)]
    public void AnArtIsRefusedWithoutItsMana(int id, float mana)
    {
        using var game = Armed(id);
        var target = game.Target((1.6, 0));
        // Mana is put back just under the limit on each step, so it cannot grow enough to pay
        // during the 0.9 second hold. The extra step applies this before the art begins.
        game.Stepped += () => GlobalVar.Mana = mana - 0.1f;
        game.Step();

        game.Art(held: 0.9f);
        game.Run(1);

        Assert.Equal(FullHealth, target.HP);
    }

    [Theory]
    [MemberData(nameof(EveryWeapon), MemberType = typeof(WeaponRange))]
    public void HiddenInMidMoveItComesBackAtRest(int id)
    {
        using var game = Armed(id);
        // Taken at rest, before any input, as the state each interrupted move must return to.
        var (place, pose) = (Held.LocalPosition, Held.Rotation);
        var picture = Held.FindInChildren<HeldPicture>()!.Get<SpriteRenderer>();
        var look = (picture.Sprite, picture.Material);
        // Both buttons are cut off after 3, 19 and 50 frames, to catch a move early, midway and
        // late.
        foreach (var button in (Control[])[Control.MouseLeft, Control.MouseRight])
        foreach (var frames in (int[])[3, 19, 50])
        {
            // Earlier rounds may have spent mana, and an art that is refused would not test
            // anything.
            GlobalVar.Mana = 10;
            game.Press(button);
            game.Step(frames);
            Held.Active = false;
            game.Run(1);
            Held.Active = true;
            // The button is still down during these checks; it is released only afterwards, with
            // time for the move to end.
            game.Step(2);

            Assert.Empty(LiveHitAreas());
            Assert.Equal((place, pose), (Held.LocalPosition, Held.Rotation));
            Assert.Equal(look, (picture.Sprite, picture.Material));
            game.Release(button);
            game.Run(0.7f);
        }

        // A thrown weapon may still be out, so the last attack waits for it. The reaper then
        // returns to its starting place, because the moves may have shifted it, and gets the souls
        // that the dagger's price calls for.
        game.RunUntil(() => Thrown().Count == 0, 11);
        game.Reaper.Position = (0.5, 0.5);
        GlobalVar.Souls = SoulDagger.Price;
        var target = game.Target((1.6, 0));
        game.Attack();
        game.RunUntil(() => target.HP < FullHealth, 0.6f);
    }

    [Theory]
    [MemberData(nameof(EveryWeapon), MemberType = typeof(WeaponRange))]
    public void APitTakesItInMidMoveAllowsNoArtAndCostsOneLifeThoughTheKeyStaysHeld(int id)
    {
        using var game = Armed(id, map: "#########\n#....__.#\n#...@__.#\n#....__.#\n#########");
        var life = GlobalVar.Vida;
        game.Attack();
        game.Press(Control.KeyD);
        game.RunUntil(() => !Held.Active, 1);

        (HeldWeapon.Recharge, GlobalVar.Mana) = (0, 10);
        // The cooldown has just been cleared and mana filled, so only the fall can refuse this
        // art. Mana still at 10 shows that it never began.
        game.Press(Control.MouseRight);
        game.RunUntil(() => Held.Active, 1.1f);
        game.Step(2);
        Assert.Equal((10, false), (GlobalVar.Mana, HeldWeapon.UsingArt));
        Assert.Empty(LiveHitAreas());

        // The key towards the pit stays down here, and still only one life may be lost. Letting
        // go, stepping back and pressing again must lead to a new fall.
        game.Run(2);
        Assert.Equal(life - 1, GlobalVar.Vida);
        game.Release(Control.KeyD);
        game.Hold(Control.KeyA, 0.2f);
        game.Press(Control.KeyD);
        game.RunUntil(() => !Held.Active, 1);
    }

    [Fact]
    public void TheGamepadAttacksAndUsesAnArt()
    {
        using var game = Armed(9);
        game.Tilt(Control.RightStick, Vec2.Up);
        var (near, far) = (game.Target((0, 1.6)), game.Target((0, 6)));

        game.Tap(Control.RightShoulder);
        game.Run(1);
        // The far target, 6 units away, is beyond the plain attack, so only the art can hurt it
        // below.
        Assert.Equal((true, false), (near.HP < FullHealth, far.HP < FullHealth));

        game.Tap(Control.RightTrigger);
        game.RunUntil(() => far.HP < FullHealth, 1);
    }

    [Fact]
    public void ATouchAttacksAndALongTouchChargesAnArt()
    {
        using var game = Armed(35);
        var hits = game.HitsOn(game.Target((1.6, 0)));
        game.Click(Screen.Size * 0.6f, ControllerSuport.GameDevice.Touch);
        var button = Scenes.FindAll<Button>().Single(each => each.Object.Name == "Action");

        game.Click(button, ControllerSuport.GameDevice.Touch);
        game.Run(1);
        // The finger stays down for 1.4 seconds, which makes this an art of 22 where the short
        // click was an attack of 6. Only the first two hits are compared, as the art may land
        // more.
        game.Post(DeviceEvent.FingerDown(0, button.ScreenRect.Centre));
        game.Run(1.4f);
        game.Post(DeviceEvent.FingerUp(0, button.ScreenRect.Centre));
        game.Run(1);

        Assert.Equal([6, 22], hits[..2]);
    }

    [Fact]
    public void ADescriptionTellsOfAnArtAndOfBleedingExactlyWhenTheWeaponHasThem()
    {
        using var game = new TestGame();
        Assert.Equal(28, WeaponCatalogue.All.DistinctBy(weapon => weapon.ID).Count());
        foreach (var weapon in WeaponCatalogue.All)
        {
            // Checked in both directions: a placeholder without the feature fails just as a
            // feature without its placeholder does. A new weapon therefore needs a matching text
            // as well as a new count above.
            var description = Localization.Current.Entry("WeaponsDescriptions", $"{weapon.ID}");
            Assert.Equal(
                weapon.Prefab.Build().Get<BaseWeapon>().HaveWeaponSkill(),
                description.Contains("{ArtPrompt}")
            );
            Assert.Equal(weapon.Type.HasFlag(PowerType.Bleed), description.Contains("{BloodLoss}"));
        }
    }
}
