namespace Tithe.Game;

/// <summary>Gives its object an identifier that no other holds, checked when the object enters a level.</summary>
public sealed class SceneObjectID(string id = "") : Component
{
    private UniqueID _id = new(id);

    public string ID => _id.Value;

    /// <summary>Whether exactly one object of the loaded scenes, active or not, holds the identifier.</summary>
    public static bool IsUnique(string id) =>
        Scenes
            .Loaded.SelectMany(scene => scene.Objects)
            .SelectMany(holder => holder.Components.OfType<SceneObjectID>())
            .Count(holder => holder.ID == id) == 1;

    /// <summary>A template holds no identifier; an object in a scene gets a new one if it has none or shares it.</summary>
    public void Validate()
    {
        if (Object.Scene is null)
            _id = new UniqueID("");
        else if (ID.Length == 0 || !IsUnique(ID))
            ResetId();
    }

    public void ResetId()
    {
        _id = new UniqueID(Guid.NewGuid().ToString());
        Log.Debug($"Setting new ID on object: {Object.Name}");
    }

    protected override void OnCreated() => Validate();
}
