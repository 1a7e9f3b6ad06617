/*
 * Thanks the reaper once for the jelly; ClotildeSideQuest sets the stage that this waits for.
 */
namespace Tithe.Game;

/// <summary>The witch who has a slime king in her cellar.</summary>
public sealed class Clotilde : QuestGiver
{
    public required AudioSource[] CauldronAudio { get; init; }

    public override int DialogueCount => 2;

    private static Progress? ClotildeQuest => Record(ProgressKeys.ClotildeQuest);

    public override void Falar()
    {
        // With no record the stage is null, which gives dialogue 0.
        var bringsJelly = ClotildeQuest?.Stage == ClotildeSideQuest.JellyTaken;
        Dnpc.SetDialogue(bringsJelly ? 1 : 0);
        if (bringsJelly)
            Advance(ProgressKeys.ClotildeQuest, ClotildeSideQuest.Thanked);
    }

    protected override void OnFrame()
    {
        // Set each frame to follow the effects volume: 0.5 gives 0.2.
        foreach (var cauldron in CauldronAudio)
            cauldron.Volume = GlobalVar.SFX * 0.4f;
    }
}
