namespace Tithe.Game;

/// <summary>A posed species that hurts with a blow, which is out for a moment of its strike.</summary>
public abstract class Striker : PosedSpecies
{
    protected const int WindUp = 3;
    protected const int Poised = 4;
    protected const int Blow = 5;

    public required SceneObject AttackCollision { get; init; }
    public required AudioClip Swish { get; init; }

    protected abstract int DeadPose { get; }

    protected override void ShowDead()
    {
        Show(DeadPose);
        AttackCollision.Active = false;
    }

    protected void LandBlow()
    {
        if (Show(Blow))
            PlaySwish(0.2f);
        AttackCollision.Active = true;
    }

    protected void PlaySwish(float volume)
    {
        Parts.AudSo.Pitch = Dice.Range(0.9f, 1.1f);
        Parts.AudSo.PlayEffect(Swish, volume);
    }
}
