/*
 * Runs an enemy whose visibility follows its distance to the reaper until a strike ends. Teleport
 * then picks a place, and while that place is held in _reappearsAt, OnFrame fades the spirit out
 * and Act leaves its visibility alone. Once it is invisible, OnFrame moves it and clears the
 * place, which hands its visibility back to Act.
 */
namespace Tithe.Game;

/// <summary>A spirit that shows only up close. It floats straight at the reaper, strikes, and laughs itself away.</summary>
public sealed class Djinn : Striker
{
    private const int FollowThrough = 6;
    private const float ShowsWithin = 3;
    private const float TeleportRadius = 4;
    private const float Push = 500;

    private Vec2? _reappearsAt;

    public required AudioClip Laugh { get; init; }

    /// <summary>It is fading out, to appear somewhere else.</summary>
    public bool TpAnim => _reappearsAt is not null;

    protected override int DeadPose => 7;

    protected override void OnStarted() => Cooldown = CooldownTime;

    protected override void OnFrame()
    {
        // By the formula in Act this is reached 2.25 units from the reaper, as 1 - 2.25 / 3 is
        // 0.25.
        if (Parts.Alpha <= 0.25f)
            BE.ChangeHealthBarVisibility(0);
        if (_reappearsAt is not { } place)
            return;
        // Half of full visibility goes each second, so a fade from 1 takes two seconds.
        Parts.Alpha = MathF.Max(0, Parts.Alpha - 0.5f * Time.Delta);
        if (Parts.Alpha <= 0)
            (Object.Position, _reappearsAt) = (place, null);
    }

    protected override void Act()
    {
        if (!TpAnim)
        {
            Parts.Alpha = Maths.Clamp01(1 - DistanceToReaper / ShowsWithin);
            Parts.Tangible = DistanceToReaper <= EB.MinDistanceFromPlayer + 2;
        }
        base.Act();
    }

    protected override void Chase() => Parts.rb.AddForce(DirectionToReaper * (Push * Time.Delta));

    /// <summary>Unlike the others, it recharges only from the end of its strike.</summary>
    protected override void Confront()
    {
        Halt();
        Ataque = Cooldown <= 0;
    }

    protected override void Touch(BaseReaper reaper) => reaper.TakeDamage(Power * BE.Difficulty, DirectionToReaper);

    protected override void Strike(float time)
    {
        switch (time)
        {
            case > 0.9f:
                EndStrike();
                Teleport();
                break;
            case > 0.8f:
                Show(Rest);
                Cooldown = CooldownTime;
                break;
            case > 0.7f:
                Show(FollowThrough);
                AttackCollision.Active = false;
                break;
            // The blow stays out until 0.7, so for about 0.15 seconds in an elite and 0.1 in the
            // others.
            case var _ when time > (Elite ? 0.55f : 0.6f):
                LandBlow();
                break;
            case > 0.1f:
                Show(time > 0.5f ? Poised : WindUp);
                break;
        }
    }

    private void Teleport()
    {
        // Without a place on the ring this stays null, and it neither fades nor laughs.
        _reappearsAt = Arrivals.OnRing(Reaper.Position, TeleportRadius);
        if (!TpAnim)
            return;
        Parts.AudSo.Pitch = 0.8f;
        Parts.AudSo.PlayEffect(Laugh, 0.5f);
    }
}
