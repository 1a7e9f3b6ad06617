/*
 * Checks which contact callbacks are heard, by whom and how often, as colliders move, change or
 * vanish. Zones and walkers carry a ContactLog, whose Take returns the callbacks since the last
 * call and empties it, so each assertion covers only the steps since the one before. Contacts are
 * worked out when the engine steps, so a change made by a test is heard after the next step and
 * not at once.
 */
namespace Tithe.Tests;

public sealed class ContactTests : IDisposable
{
    /// <summary>
    /// The Annex is loaded only by the exit test, which needs a scene it can unload.
    /// </summary>
    private readonly TestEngine _game = new(
        new EngineOptions
        {
            Scenes = new Dictionary<string, Action<Scene>>
            {
                ["Annex"] = scene => scene.Add("Guest").Add(new CircleCollider { Radius = 1 }),
            },
        }
    );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TriggersWithoutBodiesMeetWhenMovedByCodeAndStayWhileStill()
    {
        var (zone, shot) = (_game.Zone("Zone"), _game.Zone("Shot", (5, 0)));
        _game.Step();
        shot.Position = (1.5, 0);
        // The first of these steps gives the enter and the other 100 give one stay each.
        _game.Step(101);
        Assert.Equal(("enter Shot", "enter Zone", 100), (zone.Take(), shot.Take(), zone.Stays));

        shot.Position = (2.5, 0);
        _game.Step();
        Assert.Equal("exit Shot", zone.Take());
    }

    [Fact]
    public void TheMatrixAndTheLayerDecideEvenForWhatStandsStill()
    {
        var (zone, other) = (_game.Zone("Zone"), _game.Zone("Other"));
        other.Object.Layer = 31;
        // The two zones overlap throughout and never move, so only the rules change. The entries
        // alternate between allowing and forbidding the pair, which is why even indices expect an
        // enter and odd ones an exit.
        Action[] changes =
        [
            () => { },
            () => Physics.SetLayersMeet(0, 31, false),
            () => other.Object.Layer = 3,
            () => other.Object.Layer = 31,
            Physics.ResetLayers,
        ];
        for (var i = 0; i < changes.Length; i++)
        {
            changes[i]();
            _game.Step();
            Assert.Equal(i % 2 == 0 ? "enter Other" : "exit Other", zone.Take());
        }
    }

    [Theory]
    [InlineData(0, 1, 1, 2, 0)]
    [InlineData(90, 1, 1, 0, 2)]
    [InlineData(0, -1, 1, -2, 0)]
    [InlineData(90, 2, -1, 0, 4)]
    public void CollidersFollowTheTurnScaleAndMirroringOfAParent(float angle, float scaleX, float scaleY, int x, int y)
    {
        var pivot = _game.Add("Pivot");
        pivot
            .AddChild("Blade", (1, 0))
            .Add(
                new BoxCollider
                {
                    Size = (0.5, 0.5),
                    Offset = (1, 0),
                    IsTrigger = true,
                }
            );
        // The blade's box lies 2 along the pivot's x axis, from the child's place plus the offset.
        // Scale applies before the turn: scale 2 makes it (4, 0), and 90 degrees carry that to (0,
        // 4).
        Vec2[] spots = [(2, 0), (0, 2), (-2, 0), (0, 4)];
        var zones = spots.Select(spot => _game.Zone("Zone", spot, 0.1f)).ToList();
        (pivot.Angle, pivot.LocalScale) = (angle, (scaleX, scaleY));
        _game.Step();
        // Single also fails if a second zone heard the blade, so a box left at its old place would
        // be noticed.
        Assert.Equal(new Vec2(x, y), zones.Single(zone => zone.Take() == "enter Blade").Position);
    }

    [Theory]
    [InlineData(true, "enter Zone")]
    [InlineData(false, "")]
    public void AContactReachesTheColliderAndItsBodyEvenWhileDisabled(bool reportsToBody, string heardByBody)
    {
        var walker = _game.Walker((0, 0)).Object;
        var onBody = walker.Add(new ContactLog { Enabled = false });
        var blade = walker.AddChild("Blade");
        blade.Tag = Tags.Weapon;
        blade.Add(
            new CircleCollider
            {
                Radius = 3,
                IsTrigger = true,
                ReportsToBody = reportsToBody,
            }
        );
        var onBlade = blade.Add(new ContactLog { Enabled = false });
        (string, float) seen = default;
        // At 3 away the zone touches the blade of radius 3 but not the walker itself. It must see
        // the blade's own tag, and a delta of one fixed step although time runs at double speed.
        _game.Zone("Zone", (3, 0)).OnEnter = other => seen = (other.Tag, Time.Delta);

        Time.Scale = 2;
        _game.Step();
        Assert.Equal(("enter Zone", heardByBody), (onBlade.Take(), onBody.Take()));
        Assert.Equal((Tags.Weapon, Time.Step), seen);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("deactivated")]
    [InlineData("removed")]
    [InlineData("destroyed")]
    [InlineData("unloaded")]
    public void ExitFiresWhenTheOtherSideGoes(string how)
    {
        var zone = _game.Zone("Zone");
        Scenes.LoadAdditive("Annex");
        _game.Step(10);
        var guest = Scenes.FindByName("Guest")!.Get<Collider>();
        // The action is only chosen here; it runs once the enter has been heard. Whatever the way
        // of leaving, the exit must come exactly once and still carry the guest's name.
        Action go = how switch
        {
            "disabled" => () => guest.Enabled = false,
            "deactivated" => () => guest.Object.Active = false,
            "removed" => guest.Remove,
            "destroyed" => () => guest.Object.Destroy(),
            _ => () => Scenes.Unload("Annex"),
        };
        go();
        _game.Step(10);
        Assert.Equal("enter Guest, exit Guest", zone.Take());
    }

    [Fact]
    public void HidingAndShowingWithinAFrameEntersAgain()
    {
        var (enemy, blade) = (_game.Zone("Enemy"), _game.Zone("Blade"));
        _game.Step();
        // Both steps find the zones overlapping, so the short absence shows only if hiding itself
        // ends the contact.
        blade.Object.Active = false;
        blade.Object.Active = true;
        _game.Step();
        Assert.Equal("enter Blade, exit Blade, enter Blade", enemy.Take());
        Assert.Equal("enter Enemy, exit Enemy, enter Enemy", blade.Take());
    }

    [Fact]
    public void AShotThatHidesOnItsFirstHitStillReachesThatTargetAndNoOther()
    {
        var shot = _game.Zone("Shot");
        var (older, newer) = (_game.Zone("Older", (1.5, 0)), _game.Zone("Newer", (-1.5, 0)));
        // Both targets are 1.5 away, and the one created first is hit first. Hiding inside the
        // callback must not rob it of its enter, and must stop the contact with the second.
        shot.OnEnter = _ => shot.Object.Active = false;
        _game.Step(2);
        Assert.Equal(("enter Shot, exit Shot", ""), (older.Take(), newer.Take()));
    }

    [Fact]
    public void ATeleportEntersWhileTheGameIsPaused()
    {
        var (walker, zone) = (_game.Walker((0, 0)), _game.Zone("Zone", (200, 0)));
        Time.Scale = 0;
        _game.Step();
        walker.Position = (200, 0);
        _game.Step(3);
        // Entering works at time scale 0, but no stay is counted while the game stands still.
        Assert.Equal(("enter Walker", 0), (zone.Take(), zone.Stays));
    }

    [Fact]
    public void ASolidThatBecomesATriggerEndsItsCollisionAndBeginsAnOverlap()
    {
        var wall = _game.Tiles("###");
        var walker = _game.Walker((1.5, 2));
        var log = walker.Object.Add(new ContactLog());
        // The walker lands after about 8 steps and slides from one tile to the next. Only one
        // enter is heard, as the tiles act as a single collider.
        _game.Drive(walker, (3, -5), 20);
        Assert.Equal("enter solid Tiles", log.Take());

        wall.IsTrigger = true;
        // Five steps at speed 5 sink it 0.4 into the tiles, which no longer hold it up.
        _game.Drive(walker, (0, -5), 5);
        Assert.Equal("exit solid Tiles, enter Tiles", log.Take());
    }

    [Fact]
    public void ADashThatEndsInTheMiddleOfAGapCollidesWithIt()
    {
        var gap = _game.Tiles("###\n###\n###", layer: Layers.Gap);
        var log = gap.Object.Add(new ContactLog());
        var walker = _game.Walker((-1, 1.5));
        // The outline of the gap lies about 0.01 inside the edge of its tiles.
        PhysicsStage.AssertNear((0.01, 1.5), gap.ClosestPoint(walker.Position), 0.005f);

        Physics.SetLayersMeet(Layers.Player, Layers.Gap, false);
        // 10 steps at 15 a second are 2.5 units, from x = -1 to the middle of the gap at 1.5.
        _game.Drive(walker, (15, 0), 10);
        Assert.Equal("", log.Take());
        Physics.ResetLayers();
        _game.Step();
        Assert.Equal("enter solid Walker", log.Take());
        // A point inside the gap is its own closest point, so this also shows that the walker was
        // not pushed out.
        PhysicsStage.AssertNear((1.5, 1.5), gap.ClosestPoint(walker.Position));
    }
}
