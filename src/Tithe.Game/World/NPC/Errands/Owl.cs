/*
 * Trades the flower for a way down, in a chain that starts with the player's yes. Yes takes the
 * flower, begins the record and starts a camera cutscene; CutsceneFeedback then runs the slide,
 * which uncovers the stair and brings the music back. On a later start the record alone restores
 * the finished state, without the animation.
 */
namespace Tithe.Game;

/// <summary>The village shrine: a flower in its pot slides the stone owl off a secret stair.</summary>
public sealed class Owl : QuestGiver, IYesInteface, INoInterface, ICutsceneFeedback
{
    public const string Quest = "OwlQuest";

    public required SpriteRenderer OfferPot { get; init; }
    public required Sprite PotWithFlower { get; init; }
    public required Collider InteractCollider { get; init; }

    /// <summary>The statue.</summary>
    public required SceneObject Coruja { get; init; }
    public required Vec2 EndPosition { get; init; }
    public required VirtualCamera Vcam { get; init; }
    public required SceneObject SecretStairs { get; init; }
    public required AudioClip PushStatue { get; init; }
    public required AudioClip Equip { get; init; }
    public required AudioClip VilageBGM { get; init; }

    public override int DialogueCount => 2;

    public override void Falar() => Dnpc.SetDialogue(Database.HasKey(PickFlower.Flower) ? 1 : 0);

    public void Yes()
    {
        ShowOffering();
        Database.RemoveKeyByID(PickFlower.Flower);
        // Begun before the statue moves, so a start after this point already finds it at its end
        // position. Avia reads the same record to choose her chapter.
        Begin(Quest);
        SoundManager.sm.PlaySFX(Equip, GlobalVar.SFX, Position);
        CutsceneManager.Instance.StartLookAtIt(Vcam, SecretStairs, Object, 1.5f);
        SoundManager.sm.StopSong(0.5f);
    }

    public void No() { }

    public void CutsceneFeedback() => StartRoutine(Slide());

    protected override void OnStarted()
    {
        if (!GameManager.gm.HasProgression(Quest))
            return;
        ShowOffering();
        (Coruja.Position, SecretStairs.Active) = (EndPosition, true);
    }

    private void ShowOffering() => (OfferPot.Sprite, InteractCollider.Enabled) = (PotWithFlower, false);

    private IEnumerable<Wait> Slide()
    {
        // Kept because the statue's position changes each frame, while the path is measured from
        // where it began.
        var start = Coruja.Position;
        ShakeCam.Instance.ShakeCamera(0.3f, 1, Vcam);
        SoundManager.sm.PlaySFX(PushStatue, GlobalVar.SFX, start);
        for (var timer = 0f; timer < 1; )
        {
            yield return Wait.NextFrame;
            timer += Time.Delta;
            // The cap makes the statue land exactly on EndPosition: a last step from 0.98 to 1.03
            // counts as 1.
            Coruja.Position = start + (EndPosition - start) * Math.Min(timer, 1);
        }
        // Only now, with the statue out of the way, does the stair appear.
        SecretStairs.Active = true;
        yield return Wait.Seconds(1.5f);
        SoundManager.sm.PlaySong(VilageBGM, 0.2f, 1);
    }
}
