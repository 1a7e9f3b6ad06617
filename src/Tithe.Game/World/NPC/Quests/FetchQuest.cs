namespace Tithe.Game;

/// <summary>Someone who has lost a key item, and rewards the reaper who brings it back.</summary>
public abstract class FetchQuest(string key, int wanted) : QuestGiver
{
    private const int Asked = 0;
    private const int Done = 1;

    public override int DialogueCount => 3;

    public override void Falar()
    {
        if (Record(key) is not { Stage: var stage })
        {
            Dnpc.SetDialogue(0);
            Begin(key);
        }
        else if (Database.HasKey(wanted))
        {
            Dnpc.SetDialogue(1);
            Database.RemoveKeyByID(wanted);
            Reward();
            Advance(key, Done);
        }
        else if (stage is Asked or Done)
            Dnpc.SetDialogue(stage == Asked ? 0 : 2);
    }

    protected abstract void Reward();
}
