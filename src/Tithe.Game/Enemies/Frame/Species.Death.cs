namespace Tithe.Game;

// Dying: falling where it stands, then fading away.
public abstract partial class Species
{
    public required AudioClip Death { get; init; }

    /// <summary>The factor on the volume of <see cref="Death"/>.</summary>
    protected virtual float DeathVolume => 0.6f;

    public virtual void Kill()
    {
        if (EB.IsDead())
            return;
        Fall();
        Parts.rb.Remove();
        Parts.BodyCollider.Destroy();
        StartRoutine(Disapear());
    }

    /// <summary>Shows it dead, and puts away whatever attack was out.</summary>
    protected abstract void ShowDead();

    protected virtual void PlayDeathSound()
    {
        Parts.AudSo.Pitch = 1;
        Parts.AudSo.PlayEffect(Death, DeathVolume);
    }

    /// <summary>The part of dying that leaves a corpse which could rise again.</summary>
    protected void Fall()
    {
        EB.Kill();
        StopAllRoutines();
        PlayDeathSound();
        ShowDead();
        Halt();
        AI.Enabled = false;
        Parts.Tangible = false;
        Parts.sr.SortingOrder = DrawOrder.Fallen;
    }

    protected virtual IEnumerable<Wait> Disapear()
    {
        yield return Wait.For(FadeOut());
        Object.Destroy();
    }

    protected IEnumerable<Wait> FadeOut()
    {
        while (Parts.Alpha > 0)
        {
            Parts.Alpha = MathF.Max(0, Parts.Alpha - Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
