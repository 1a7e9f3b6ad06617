namespace Tithe.Platform;

/// <summary>Several things that a virtual camera keeps in view together, by following this component's object.</summary>
public sealed class TargetGroup : Component
{
    public List<Member> Targets { get; } = [];

    /// <summary>The rectangle round every member that still exists, if there is any.</summary>
    public Rect? Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var member in Targets)
            {
                if (!member.Target.Exists())
                    continue;
                var own = Rect.Around(member.Target.Position, Vec2.One * (2 * member.Radius));
                bounds = bounds?.Union(own) ?? own;
            }
            return bounds;
        }
    }

    public void AddMember(SceneObject target, float radius) => Targets.Add(new Member(target) { Radius = radius });

    /// <summary>One target, and the room to leave round it.</summary>
    public sealed class Member(SceneObject target)
    {
        public SceneObject Target { get; } = target;
        public float Radius { get; set; }
    }
}
