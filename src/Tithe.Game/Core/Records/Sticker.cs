namespace Tithe.Game;

/// <summary>A marker on the map.</summary>
[Serializable]
public sealed class Sticker : ISaveRecord
{
    public const int FullChestIcon = 0;
    public const int EmptyChestIcon = 1;
    public const int LockedDoorIcon = 2;
    public const int OpenDoorIcon = 3;
    public const int ObolIcon = 4;

    /// <summary>The key of the marked object.</summary>
    public string ID = "";
    public SVector3 Position;
    public SVector3 Scale;
    public int Icon;

    /// <summary>The key of the label in the table "UI".</summary>
    public string title = "";
    public string SceneName = "";

    public Sticker Copy() => (Sticker)MemberwiseClone();

    void ISaveRecord.Visit(IFieldVisitor visitor)
    {
        visitor.Field(ref ID);
        visitor.Field(ref Position);
        visitor.Field(ref Scale);
        visitor.Field(ref Icon);
        visitor.Field(ref title);
        visitor.Field(ref SceneName);
    }
}
