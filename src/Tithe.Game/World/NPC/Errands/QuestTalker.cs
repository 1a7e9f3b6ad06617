namespace Tithe.Game;

/// <summary>Someone whose talk follows the story records, and who may hand over a reward once the box has closed.</summary>
public abstract class QuestTalker : Talker
{
    protected static GameManager Story => GameManager.gm;

    protected static Wait BoxIsClosed => Wait.While(static () => Story.mainCanvas.DialogueBox.Active);

    protected static void ShowWeaponCard(int weapon) =>
        Story.BigItemScreen.Get<BigItemScreen>().SetItem(DropType.Weapon, weapon);

    protected void Say(int dialogue) => Dnpc.SetDialogue(dialogue);
}
