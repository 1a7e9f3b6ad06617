namespace Tithe.Game;

/// <summary>A blow that plays its frames once each time it is shown, hurts during some of them, and ends itself.</summary>
public sealed class Shockwave : Behaviour
{
    private float _age;

    public required IReadOnlyList<Sprite> Frames { get; init; }
    public required float Seconds { get; init; }
    public required Collider HitArea { get; init; }

    /// <summary>The seconds after its start between which it hurts.</summary>
    public required (float From, float Until) Hurts { get; init; }

    public required AudioClip Sound { get; init; }

    /// <summary>Hides at the end to be shown again, and is not destroyed.</summary>
    public bool Reused { get; init; }

    private SpriteRenderer Picture => field ??= Get<SpriteRenderer>();

    protected override void OnEnabled()
    {
        SoundManager.sm.PlaySFX(Sound, GlobalVar.SFX * 0.6f, Position, ignorePlayed: true);
        Show(0);
    }

    protected override void OnFrame()
    {
        if (_age + Time.Delta < Seconds)
            Show(_age + Time.Delta);
        else if (Reused)
            Object.Active = false;
        else
            Object.Destroy();
    }

    // Hidden with its weapon, it must not strike again when that comes back.
    protected override void OnDisabled() => Object.Active = false;

    private void Show(float age)
    {
        _age = age;
        Picture.Sprite = Frames[Math.Min((int)(age / Seconds * Frames.Count), Frames.Count - 1)];
        HitArea.Enabled = age >= Hurts.From && age < Hurts.Until;
    }
}
