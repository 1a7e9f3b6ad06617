/*
 * Chooses between two dialogues by whether Digg's record existed at the start; later changes wait
 * for the next start.
 */
namespace Tithe.Game;

/// <summary>Two sisters who wait for Digg.</summary>
public sealed class SueAndLily : QuestGiver
{
    private bool _diggIsHome;

    public override int DialogueCount => 2;

    public override void Falar() => Dnpc.SetDialogue(_diggIsHome ? 1 : 0);

    protected override void OnStarted() => _diggIsHome = GameManager.gm.HasProgression(Digg.Quest);
}
