namespace Tithe.Game;

/// <summary>Dark violet after-images from a pool that grows on demand and shrinks again when the trail is switched off.</summary>
public sealed class SpriteAfterImage : SpriteTrail
{
    public IReadOnlyList<SpriteRenderer> readyObjects => Idle;

    public SpriteRenderer makeSpriteObject() => MakeCopy(Material.Plain);

    public void resetObject(SpriteRenderer copy) => TakeBack(copy);

    internal override void Paint(SpriteRenderer copy, Color color) => copy.Color = color;

    protected override SpriteRenderer MakeCopy() => makeSpriteObject();

    protected override SpriteRenderer NextCopy()
    {
        if (Idle.Count == 0)
            GrowPool();
        return Idle[0];
    }

    protected override void OnCreated()
    {
        initialColor = Color.FromRgb(0x3d063d);
        base.OnCreated();
    }

    protected override void OnDisabled()
    {
        while (Idle.Count > spawnOnStart)
        {
            Idle[0].Object.Destroy();
            Idle.RemoveAt(0);
        }
    }
}
