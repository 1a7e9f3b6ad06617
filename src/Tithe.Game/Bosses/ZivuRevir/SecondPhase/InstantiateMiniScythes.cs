/*
 * Runs one coroutine per call that sends the scythes out, waits until all have landed, leaves two
 * seconds to break them, and hands over to the arm's MiniSchytesPartTwo only after the damage is
 * dealt.
 */
namespace Tithe.Game;

/// <summary>Throws the right arm's four scythes, calls them back, and makes the arm pay for the broken ones.</summary>
public sealed class InstantiateMiniScythes : Behaviour
{
    private const float CostOfEach = 100;
    private static readonly Vec2[] Spread = [Vec2.Down, Vec2.Up, Vec2.Left, Vec2.Right];

    public required Template<MiniSchyte> MiniSchyte { get; init; }

    public void InstantiateMiniSchytes() => StartRoutine(Volley(Object.FindInParents<PhysicalAstroArm>()!));

    private IEnumerable<Wait> Volley(PhysicalAstroArm arm)
    {
        var schytes = new List<MiniSchyte>();
        foreach (var offset in Spread)
        {
            schytes.Add(MiniSchyte.Clone(arm.Position + (0, 0.5), parent: arm.Boss.Reusable));
            schytes[^1].SetAttack(Position + offset, Math.Sign(Object.LocalScale.X), arm.Boss);
        }
        yield return Wait.Until(() => schytes.TrueForAll(schyte => schyte.Finished));
        yield return Wait.Seconds(2);

        schytes.ForEach(schyte => StartRoutine(schyte.GoBack()));
        // Matches the length of GoBack's glide, so the scythes travel home before they are
        // destroyed.
        yield return Wait.Seconds(0.5f);
        // GoBack has already made them unbreakable, so this count is final; three broken give 300
        // damage in one blow.
        var broken = schytes.Count(schyte => schyte.Damaged);
        schytes.ForEach(schyte => schyte.Object.Destroy());
        if (broken > 0)
            arm.BE.EnemyDamage(broken * CostOfEach, Object);
        yield return Wait.For(arm.MiniSchytesPartTwo());
    }
}
