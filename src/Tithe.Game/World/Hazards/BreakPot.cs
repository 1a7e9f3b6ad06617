namespace Tithe.Game;

/// <summary>Something that shatters under any weapon or skill, and with luck leaves a small gift.</summary>
public sealed class BreakPot : Behaviour
{
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required SpriteRenderer sr { get; init; }
    public required Collider bc2d { get; init; }
    public required AudioClip BreakSound { get; init; }

    /// <summary>One of these is dropped, but never the last of several.</summary>
    public required IReadOnlyList<Template> CommonDrops { get; init; }

    public bool Breaking { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Breaking || other.Tag is not (Tags.Weapon or Tags.Magic))
            return;
        Breaking = true;
        StartRoutine(Break());
        SoundManager.sm.PlaySFX(BreakSound, 0.3f * GlobalVar.SFX, Position);
        if (GlobalVar.LuckFactor * 15 >= Dice.Range(0, 100))
            CommonDrops[Dice.Range(0, CommonDrops.Count - 1)].Clone(Position, Object.Rotation);
    }

    private IEnumerable<Wait> Break()
    {
        var tenth = Wait.Seconds(0.1f);
        yield return tenth;
        bc2d.Enabled = false;
        foreach (var sprite in Sprites)
        {
            sr.Sprite = sprite;
            yield return tenth;
        }
        Object.Destroy();
    }
}
