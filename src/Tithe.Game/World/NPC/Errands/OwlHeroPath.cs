namespace Tithe.Game;

/// <summary>The owl at the end of the hero's path. It speaks once, gives the hero's sword, and leaves a wind to ride home.</summary>
public sealed class OwlHeroPath : QuestTalker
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
        if (Story.HasProgression(Quest))
            ShowSpent();
    }

    private IEnumerable<Wait> Reward()
    {
        Say(0);
        Story.AddProgression(Quest);
        Database.AddSkin(SkinIds.Hero);
        yield return BoxIsClosed;
        GlobalVar.WeaponInventorySlots++;
        Database.AddWeapon(HerosSword);
        ShowWeaponCard(HerosSword);
        GooglePlayManager.GPM.UnlockAchievement(GPGSIds.achievement_hero);
        ShowSpent();
    }

    private void ShowSpent()
    {
        circleCollider.Enabled = twoSpritesChange.Enabled = false;
        (spriteRenderer.Sprite, WindTravel.Active) = (OwlUnlit, true);
    }
}
