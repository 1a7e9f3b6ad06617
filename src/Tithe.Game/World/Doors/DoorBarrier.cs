namespace Tithe.Game;

/// <summary>A wall of wind across a passage, which fades once enough hordes have been won.</summary>
public sealed class DoorBarrier : Behaviour
{
    private float _tempo;

    public required ParticleEmitter PS { get; init; }
    public required SpriteRenderer SR { get; init; }

    /// <summary>Its glow in a dark place.</summary>
    public SpriteMask? SM { get; init; }
    public AudioClip? BarrierOff { get; init; }

    /// <summary>Ignores the story, and opens only through <see cref="TurnOff"/>.</summary>
    public bool LocalBarrier { get; init; }

    /// <summary>The stage of "WindBarriers" from which it is gone.</summary>
    public int FadeNumber { get; init; }

    /// <summary>It is fading, or has faded.</summary>
    public bool Disable { get; set; }

    public void TurnOff()
    {
        SoundManager.sm.PlaySFX(BarrierOff, GlobalVar.SFX, Position);
        Disable = true;
    }

    protected override void OnStarted() =>
        Disable |= !LocalBarrier && GameManager.gm.GetProgression(ProgressKeys.WindBarriers)?.Stage >= FadeNumber;

    protected override void OnFrame()
    {
        if (!Disable)
            return;
        if (PS.IsPlaying)
        {
            PS.Stop(withChildren: false);
            PS.Clear();
        }
        _tempo += Time.Delta;
        SR.Color = Color.White.WithAlpha(MathF.Max(0, 1 - _tempo));
        SM?.AlphaCutOff += Time.Delta;
        if (_tempo >= 1)
            Object.Active = false;
    }
}
