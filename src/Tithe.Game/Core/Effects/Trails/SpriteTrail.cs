namespace Tithe.Game;

/// <summary>While enabled, drops pooled copies of the sprite on its object along its path, each fading where it fell.</summary>
public abstract class SpriteTrail : Behaviour
{
    private const string CopyName = "TrailSprite";

    private readonly List<SpriteRenderer> _fading = [];
    private Vec2 _lastSpawnPosition;

    public Color initialColor { get; set; } = Color.White;
    public Color finalColor { get; set; } = Color.Clear;
    public float trailLifetime { get; init; } = 0.25f;
    public float distancePerSpawn { get; init; } = 0.1f;

    /// <summary>How many copies are made beforehand; fifteen are enough to drop one in every frame.</summary>
    public required int spawnOnStart { get; init; }

    /// <summary>The idle copies, taken from the front and returned to the back.</summary>
    protected List<SpriteRenderer> Idle { get; } = [];

    protected SpriteRenderer Original { get; private set; } = null!;

    internal abstract void Paint(SpriteRenderer copy, Color color);

    internal void TakeBack(SpriteRenderer copy)
    {
        copy.Object.Active = false;
        Paint(copy, initialColor);
        copy.Object.SetParent(Object, keepWorldPlace: false);
        copy.Object.LocalPosition = Vec2.Zero;
        _fading.Remove(copy);
        if (!Idle.Contains(copy))
            Idle.Add(copy);
    }

    /// <summary>Makes one idle copy, which is not in the pool yet.</summary>
    protected abstract SpriteRenderer MakeCopy();

    /// <summary>The idle copy to drop next, if there is one to be had.</summary>
    protected abstract SpriteRenderer? NextCopy();

    protected SpriteRenderer MakeCopy(Material material)
    {
        var copy = new SceneObject(CopyName) { Active = false };
        copy.Add(new FadingCopy(this));
        return Object.AddChild(copy).Add(new SpriteRenderer { Material = material });
    }

    protected void GrowPool()
    {
        var copy = MakeCopy();
        Idle.Add(copy);
        copy.Object.Name = CopyName + Idle.Count;
    }

    protected override void OnCreated()
    {
        Original = Get<SpriteRenderer>();
        _fading.Capacity = spawnOnStart;
        for (var i = 0; i < spawnOnStart; i++)
            GrowPool();
    }

    protected override void OnEnabled() => DropIfMoved();

    protected override void OnFrame() => DropIfMoved();

    protected override void OnDestroyed()
    {
        foreach (var copy in _fading)
            copy.Object.Destroy();
    }

    private void DropIfMoved()
    {
        if (Vec2.Distance(Position, _lastSpawnPosition) <= distancePerSpawn || NextCopy() is not { } copy)
            return;
        _lastSpawnPosition = Position;
        Idle.Remove(copy);
        _fading.Add(copy);

        copy.Sprite = Original.Sprite;
        copy.SortingOrder = Original.SortingOrder - 1;
        Paint(copy, initialColor);
        copy.Object.SetParent(null);
        (copy.Position, copy.Object.Rotation, copy.Object.LocalScale) = (Position, Object.Rotation, Object.Scale);
        copy.Object.Active = true;
    }
}
