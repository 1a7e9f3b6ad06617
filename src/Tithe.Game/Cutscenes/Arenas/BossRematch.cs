namespace Tithe.Game;

/// <summary>The post in a cleared arena that offers to bring its boss back.</summary>
public sealed class BossRematch : Talker, IYesInteface, INoInterface
{
    /// <summary>The arena's cutscene, which enters itself here.</summary>
    public ICutsceneRematch? CutsceneX { get; set; }

    public override int DialogueCount => 1;

    public override void Falar() => Dnpc.SetDialogue(0);

    public void Yes() => CutsceneX?.Rematch();

    public void No() { }
}
