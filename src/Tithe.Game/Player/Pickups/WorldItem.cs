namespace Tithe.Game;

/// <summary>An item that stands in the world and names itself while the reaper is in reach. Its tag is its kind.</summary>
public abstract class WorldItem : Behaviour
{
    public required SpriteRenderer Picture { get; init; }
    public required LocalizedText Name { get; init; }

    /// <summary>The parent of its name and its prompt, shown while the reaper is in reach.</summary>
    public required SceneObject Labels { get; init; }

    public int ID { get; set; }

    /// <summary>Null while the tag names no kind of item.</summary>
    public DropType? Kind => Enum.TryParse<DropType>(Object.Tag, out var kind) ? kind : null;

    /// <summary>The definition, unless this is a key item.</summary>
    protected Equipment? Equipment =>
        Kind switch
        {
            DropType.Weapon => Database.GetWeaponByID(ID),
            DropType.Skill => Database.GetSkillByID(ID),
            DropType.Consumable => Database.GetPotByID(ID),
            _ => null,
        };

    protected void ShowItem()
    {
        if (Kind is not { } kind)
            return;
        Name.Show($"{kind}s", $"{ID}");
        Picture.Sprite = kind == DropType.KeyItem ? Database.GetKeyByID(ID)?.Icon : Equipment?.Icon;
        if (Picture.Sprite is { } icon)
            Picture.Object.LocalPosition = -icon.Bounds.Centre;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        other.Get<Interact>().ChangeInteraction(Object);
        Labels.Active = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        other.Find<Interact>()?.RemoveInteraction(Object);
        Labels.Active = false;
    }
}
