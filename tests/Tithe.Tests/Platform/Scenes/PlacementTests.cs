/*
 * Checks the arithmetic of placing objects: turning, flipping, changing parents and moves of no
 * length. Most checks send a local point through ToWorldPoint and compare it with a place worked
 * out beforehand, within a small rounding error. No engine is needed, as the objects stand outside
 * any scene.
 */
namespace Tithe.Tests;

public class PlacementTests
{
    [Fact]
    public void ARotationTurnsFirstAndFlipsAfterAndReadsBackWrapped()
    {
        var blade = new SceneObject("Blade") { LocalRotation = new Euler(180, 0, -30) };
        Assert.Equal(new Euler(180, 0, 330), blade.Rotation);
        // The point turns to -30 degrees first and the flip about x then makes it 30. Up goes from
        // 90 to 60 and ends at -60.
        AssertNear(Vec2.FromAngle(30), blade.ToWorldPoint(Vec2.Right));
        AssertNear(Vec2.FromAngle(-60), blade.ToWorldPoint(Vec2.Up));
        Assert.Equal(-180, Euler.Lerp(Euler.AboutZ(0), Euler.AboutZ(-360), 0.5f).Z);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 0)]
    [InlineData(0, 180)]
    [InlineData(180, 180)]
    public void ReparentingKeepsTheWorldPlace(float parentFlip, float childFlip)
    {
        var parent = new SceneObject("Parent")
        {
            LocalPosition = (2, 3),
            LocalRotation = new Euler(parentFlip, 0, 70),
            LocalScale = (2, 2),
        };
        var child = new SceneObject("Child") { LocalPosition = (5, 1), LocalRotation = new Euler(childFlip, 0, 20) };
        // The point lies off both axes, so a lost turn, flip or scale would shift it.
        var tip = child.ToWorldPoint((1, 2));

        child.SetParent(parent);
        AssertNear(tip, child.ToWorldPoint((1, 2)));
        parent.Position += Vec2.Up;
        child.SetParent(null);
        AssertNear(tip + Vec2.Up, child.ToWorldPoint((1, 2)));
    }

    [Fact]
    public void AMoveOfNoLengthHasArrived()
    {
        var here = new Vec2(1, 2);
        Assert.Equal(here, Vec2.MoveTowards(here, here, 0));
        // The share is 0 divided by 0, which is NaN, and must not spread into the result.
        Assert.Equal(here, Vec2.Lerp(here, here, 0f / Vec2.Distance(here, here)));
        Assert.Equal(Vec2.Zero, here.DirectionTo(here));
    }

    private static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 1e-4f, $"expected {expected} but was {actual}");
}
