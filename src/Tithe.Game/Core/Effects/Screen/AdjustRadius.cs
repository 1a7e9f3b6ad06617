namespace Tithe.Game;

/// <summary>Widens the first target of the group on its object until it takes in all of <see cref="players"/>.</summary>
public sealed class AdjustRadius : Behaviour
{
    private TargetGroup _group = null!;

    public List<SceneObject> players { get; init; } = [];

    public float DistanceToFarthestPlayer(Vec2 center)
    {
        var farthest = 0f;
        foreach (var player in players)
            if (player.Exists())
                farthest = MathF.Max(farthest, Vec2.Distance(center, player.Position));
        return farthest;
    }

    protected override void OnCreated() => _group = Get<TargetGroup>();

    protected override void OnFrame()
    {
        if (_group.Targets is [var first, ..])
            first.Radius = DistanceToFarthestPlayer(first.Target.Position);
    }
}
