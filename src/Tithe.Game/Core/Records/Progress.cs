namespace Tithe.Game;

/// <summary>Something that has happened in the story. That it exists is a flag; its stage counts or steps a quest.</summary>
[Serializable]
public sealed class Progress : ISaveRecord
{
    public string ID = "";
    public int Stage;

    public Progress Copy() => new() { ID = ID, Stage = Stage };

    void ISaveRecord.Visit(IFieldVisitor visitor)
    {
        visitor.Field(ref ID);
        visitor.Field(ref Stage);
    }
}
