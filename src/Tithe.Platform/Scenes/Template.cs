namespace Tithe.Platform;

/// <summary>A named recipe that builds a fresh object tree each time it is used.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    private string CloneName => field ??= Name + "(Clone)";

    /// <summary>A copy that never enters a scene, for reading what the recipe sets.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A copy that is not in a scene yet, so that it can be changed before it wakes.</summary>
    public SceneObject Build(Vec2 at = default)
    {
        var root = new SceneObject(Name);
        build(root);
        root.LocalPosition += at;
        return root;
    }

    /// <summary>Puts a copy at a world position: under a parent if one is given, else in the main scene.</summary>
    public SceneObject Clone(Vec2 position, Euler? rotation = null, SceneObject? parent = null)
    {
        var clone = BuildClone();
        var active = clone.Active;
        var worldRotation = rotation ?? clone.LocalRotation;

        clone.Active = false;
        _ = parent is null ? Scenes.Main.Add(clone) : parent.AddChild(clone);
        clone.Position = position;
        clone.Rotation = worldRotation;
        clone.Active = active;
        return clone;
    }

    /// <summary>Puts a copy under a parent, at the local place that the recipe gives it.</summary>
    public SceneObject CloneUnder(SceneObject parent) => parent.AddChild(BuildClone());

    private SceneObject BuildClone()
    {
        var clone = Build();
        clone.Name = CloneName;
        return clone;
    }
}

/// <summary>A template whose root carries a known component, which cloning hands back.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    public new T Prototype => base.Prototype.Get<T>();

    public new T Clone(Vec2 position, Euler? rotation = null, SceneObject? parent = null) =>
        base.Clone(position, rotation, parent).Get<T>();

    public new T CloneUnder(SceneObject parent) => base.CloneUnder(parent).Get<T>();
}
