namespace Tithe.Game;

/// <summary>The after-images of a dash: a fixed pool of copies, coloured through their material.</summary>
public sealed class GhostEffect : SpriteTrail
{
    public Material DashMat { get; init; } = Material.Flat;

    public IReadOnlyList<SpriteRenderer> Pool => Idle;

    /// <summary>Copies that are already fading take the new colours too.</summary>
    public void SetColor(Color cor, Color final) => (initialColor, finalColor) = (cor, final);

    public SpriteRenderer GenerateGhost() => MakeCopy(DashMat);

    public void ReUse(SpriteRenderer copy) => TakeBack(copy);

    internal override void Paint(SpriteRenderer copy, Color color) => copy.MaterialColor = color;

    protected override SpriteRenderer MakeCopy() => GenerateGhost();

    protected override SpriteRenderer? NextCopy()
    {
        if (Idle is not [var copy, ..])
            return null;
        copy.FlipX = Original.FlipX;
        return copy;
    }
}
