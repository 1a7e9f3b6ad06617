namespace Tithe.Game;

/// <summary>A caption and its value in an item's description.</summary>
public sealed record StatLine(SceneObject Holder, LocalizedText Caption, Label Value)
{
    /// <summary>Gives it an entry of the table "UI" for a caption, or hides it.</summary>
    public void Title(string? entry)
    {
        if (entry is not null)
            Caption.Show("UI", entry);
        Holder.Active = entry is not null;
    }
}
