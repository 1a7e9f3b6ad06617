namespace Tithe.Game;

/// <summary>A castle crow that has other news once a great soul has been handed in.</summary>
public sealed class CrowType1 : Talker
{
    private bool _soulHandedIn;

    public override int DialogueCount => 2;

    public override void Falar() => Dnpc.SetDialogue(_soulHandedIn ? 1 : 0);

    protected override void OnStarted() =>
        _soulHandedIn = GameManager.gm.GetProgression(ProgressKeys.ZivuRevirQuest)?.Stage > 0;
}
