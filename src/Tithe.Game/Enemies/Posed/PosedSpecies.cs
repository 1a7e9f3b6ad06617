namespace Tithe.Game;

/// <summary>A species that shows numbered poses by a timer: two in turn while it walks or waits, then those of its strike.</summary>
public abstract class PosedSpecies : Species
{
    protected const int Rest = 0;
    protected const int Moving = 1;
    protected const int Standing = 2;

    private const float PoseSeconds = 0.2f;

    // A strike takes the timer over as it stands, so a wind-up can be up to one pose shorter.
    private float _time;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>The damage of its touch and of its strike.</summary>
    public required float Power { get; init; }

    /// <summary>Which of <see cref="Sprites"/> is showing.</summary>
    public int Pose { get; private set; }

    protected override float DeathVolume => 0.1f;

    /// <summary>The pose that takes turns with the one of rest.</summary>
    protected virtual int SecondPose => AI.move ? Moving : Standing;

    /// <summary>One step of the strike, so many seconds into it.</summary>
    protected abstract void Strike(float time);

    protected sealed override void Attack() => Strike(_time += Time.Delta);

    protected override void Decide()
    {
        if (!Ataque && (_time += Time.Delta) > PoseSeconds)
        {
            Show(Pose == Rest ? SecondPose : Rest);
            _time = 0;
        }
        base.Decide();
    }

    /// <summary>The recharge starts with the strike.</summary>
    protected override void Confront()
    {
        base.Confront();
        if (Ataque)
            Cooldown = CooldownTime;
    }

    protected override void Touch(BaseReaper reaper) => reaper.TakeDamage(Power, DirectionToReaper);

    protected override void ShowIdle() => Show(Rest);

    /// <summary>Returns whether another pose was showing.</summary>
    protected bool Show(int pose)
    {
        var isNew = pose != Pose;
        (Pose, Parts.sr.Sprite) = (pose, Sprites[pose]);
        return isNew;
    }

    protected void EndStrike()
    {
        Show(Rest);
        (Ataque, _time) = (false, 0);
    }
}
