/*
 * Checks which virtual camera the brain shows and how it gets there. The constructor sets up a
 * brain and a damped camera following a hero at (4, 0), and steps once so that this camera is live
 * before a test begins. Tests then add rivals, move targets or add noise, and read the brain's
 * position.
 */
namespace Tithe.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly CameraBrain _brain;
    private readonly SceneObject _hero;
    private readonly VirtualCamera _follow;

    public CameraRigTests()
    {
        _brain = _test.Add(new Camera()).Object.Add(new CameraBrain());
        _hero = _test.Add("Hero", (4, 0));
        _follow = _test.Add(new VirtualCamera { Follow = _hero, Damping = 0.5f });
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void TheLatestRaisedWinsATieAndIsBlendedToInOneSecond()
    {
        var shot = _test.Add(new VirtualCamera { Priority = 9 }, (24, 0));
        _test.Step();
        Assert.Same(_follow, _brain.LiveCamera);

        // Equal priority is enough here, since this camera was raised last. The blend runs from 4
        // to 24, so half a second in it stands at 14, and by 1.02 s it has arrived.
        shot.Priority = 10;
        _test.Run(0.5f);
        Assert.Equal(14, _brain.Position.X, 0.01);
        _test.Run(0.52f);
        Assert.Equal(shot.Position, _brain.Position);
    }

    [Fact]
    public void ShowingAndHidingCutAndAWarpIsNotEased()
    {
        var shot = _test.Add(new VirtualCamera { Priority = 11 }, (24, 0));
        _test.Step();
        Assert.Equal(shot.Position, _brain.Position);

        shot.Object.Active = false;
        _hero.Position += (100, 0);
        // Without being told of the warp, the follow camera would ease over the 100 units with its
        // damping instead of arriving in one step.
        _follow.OnTargetWarped(_hero, (100, 0));
        _test.Step();
        Assert.Equal(_hero.Position, _brain.Position);
    }

    [Fact]
    public void AGroupIsKeptInViewWhileOneOfItRidesATrack()
    {
        var cart = _test.Add(new DollyCart { Track = [(4, 0), (4, 10), (-4, 16)], Speed = 10 });
        var group = _test.Add(new TargetGroup());
        group.AddMember(_hero, radius: 2);
        group.AddMember(cart.Object, radius: 2);
        _follow.Follow = group.Object;
        // Both legs of the track are 10 long, so the cart arrives after 2 s and the view has 2 s
        // more to settle. With radius 2 the group spans y from -2 to 18: height 20, centre 8.
        _test.Run(4);

        Assert.Equal(new Vec2(-4, 16), cart.Position);
        Assert.Equal(20, _brain.Get<Camera>().View.Height, 0.01);
        Assert.Equal(8, _brain.Position.Y, 0.01);
    }

    [Fact]
    public void NoiseShakesThePictureAndLeavesNoTrace()
    {
        _follow.Noise.AmplitudeGain = 4;
        _test.Step(2);
        Assert.InRange(Vec2.Distance(_hero.Position, _brain.Position), 0.01, 0.25);
        // The exact match one step later shows that the shake is laid over the camera's position
        // and never added into it.
        _follow.Noise.AmplitudeGain = 0;
        _test.Step();
        Assert.Equal(_hero.Position, _brain.Position);
    }
}
