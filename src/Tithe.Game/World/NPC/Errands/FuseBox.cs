namespace Tithe.Game;

/// <summary>Takes the fuse, and gives power to its poles and to the mechanical door.</summary>
public sealed class FuseBox : QuestGiver
{
    public const int Fuse = 27;

    public required Raiden raiden { get; init; }
    public required SpriteRenderer sr { get; init; }
    public required Sprite FuseBoxWithFuse { get; init; }
    public required Collider c2D { get; init; }
    public required SceneObject PostesOff { get; init; }
    public required SceneObject PostesOn { get; init; }

    /// <summary>The door's motor, inactive until there is power.</summary>
    public required SceneObject MechaDoor { get; init; }

    public override int DialogueCount => 2;

    public override void Falar()
    {
        if (Database.HasKey(Fuse))
            StartRoutine(FitFuse());
        else
            Dnpc.SetDialogue(0);
    }

    protected override void OnStarted()
    {
        if (Record(Raiden.Quest)?.Stage > 0)
        {
            PowerUp();
            StopTalking();
        }
    }

    private IEnumerable<Wait> FitFuse()
    {
        Dnpc.SetDialogue(1);
        Database.RemoveKeyByID(Fuse);
        PowerUp();
        // Raiden may have begun the record since this box started, and a second one would never be found.
        var quest = GameManager.gm.UpdateProgression(Raiden.Quest, 1) ?? GameManager.gm.AddProgression(Raiden.Quest, 1);
        yield return BoxIsClosed;
        StopTalking();
        raiden.UpdateQuest(quest);
    }

    private void PowerUp()
    {
        sr.Sprite = FuseBoxWithFuse;
        (PostesOff.Active, PostesOn.Active, MechaDoor.Active) = (false, true, true);
    }

    private void StopTalking() => Dnpc.Enabled = c2D.Enabled = false;
}
