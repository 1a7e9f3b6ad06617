namespace Tithe.Game;

/// <summary>Something that has happened in the story. That it exists is a flag; its stage counts or steps a quest.</summary>
public sealed class Progress
{
    public string ID = "";
    public int Stage;
}
