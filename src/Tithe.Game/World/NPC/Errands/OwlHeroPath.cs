/*
 * Pays out a one-time reward in two steps around a single dialogue. The record and the skin are
 * given while the box is open; the sword, its card and the achievement follow once it has closed.
 * ShowSpent then puts the owl out and opens the wind, and OnStarted calls it again whenever the
 * record exists.
 */
namespace Tithe.Game;

/// <summary>The owl at the end of the hero's path. It speaks once, gives the hero's sword, and leaves a wind to ride home.</summary>
public sealed class OwlHeroPath : QuestGiver
{
    public const string Quest = "OwlPath";

    private const int HerosSword = 35;

    public required SpriteRenderer spriteRenderer { get; init; }
    public required Sprite OwlUnlit { get; init; }
    public required TwoSpritesChange twoSpritesChange { get; init; }
    public required Collider circleCollider { get; init; }
    public required SceneObject WindTravel { get; init; }

    public override int DialogueCount => 1;

    public override void Falar() => StartRoutine(Reward());

    protected override void OnStarted()
    {
        if (GameManager.gm.HasProgression(Quest))
            ShowSpent();
    }

    private IEnumerable<Wait> Reward()
    {
        Dnpc.SetDialogue(0);
        Begin(Quest);
        Database.AddSkin(SkinIds.Hero);
        yield return BoxIsClosed;
        // The slot is added first, so that the sword has room of its own.
        GlobalVar.WeaponInventorySlots++;
        Database.AddWeapon(HerosSword);
        ShowCardAfterTalk(DropType.Weapon, HerosSword);
        GooglePlayManager.GPM.UnlockAchievement(GPGSIds.achievement_hero);
        ShowSpent();
    }

    private void ShowSpent()
    {
        circleCollider.Enabled = twoSpritesChange.Enabled = false;
        (spriteRenderer.Sprite, WindTravel.Active) = (OwlUnlit, true);
    }
}
