namespace Tithe.Content;

/// <summary>Someone with an entry in the table "NPCNames", whose dialogues are the tables "Name.Topic".</summary>
public sealed record Speaker(string Name)
{
    public Dialogue Says(string topic) => Dialogues.Of($"{Name}.{topic}", Name);

    /// <summary>Ends with a yes or no question.</summary>
    public Dialogue Asks(string topic) => Dialogues.Of($"{Name}.{topic}", Name, asks: true);
}
