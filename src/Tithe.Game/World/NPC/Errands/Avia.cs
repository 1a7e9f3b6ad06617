namespace Tithe.Game;

/// <summary>The keeper of the owl shrine, who tells its legend as far as it had come true when the village was entered.</summary>
public sealed class Avia : QuestGiver
{
    private int _chapter;

    public override int DialogueCount => 3;

    public override void Falar() => Dnpc.SetDialogue(_chapter);

    protected override void OnStarted() =>
        _chapter =
            GameManager.gm.HasProgression(OwlHeroPath.Quest) ? 2
            : GameManager.gm.HasProgression(Owl.Quest) ? 1
            : 0;
}
