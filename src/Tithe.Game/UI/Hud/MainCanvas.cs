namespace Tithe.Game;

/// <summary>The HUD: souls, the place banner, play time and the game over. Others reach its screens through it.</summary>
public sealed partial class MainCanvas : Behaviour
{
    private const float GainFadeSeconds = 2;

    public required PauseMenu pauseMenu { get; init; }
    public required Button PauseButton { get; init; }
    public required SceneObject Tutorial { get; init; }
    public required SceneObject DialogueBox { get; init; }
    public required SceneObject BigItemScreen { get; init; }

    /// <summary>The tint of a revival; its animator's trigger "Off" fades it out.</summary>
    public required SceneObject BlueScreen { get; init; }

    public required SceneObject BossBar { get; init; }
    public required SceneObject BossName { get; init; }
    public required SceneObject WeaponIconButton { get; init; }
    public required SceneObject WeaponIconButtonPC { get; init; }

    /// <summary>The text of the place banner, which is its parent.</summary>
    public required LocalizedText PlaceName { get; init; }

    public required AudioClip LevelUp { get; init; }

    public required Label SoulTXT { get; init; }
    public required Label SoulTXTPC { get; init; }
    public required Label AddTxt { get; init; }
    public required Label AddTxtPC { get; init; }

    /// <summary>The colour of a fresh gain.</summary>
    public required Color White { get; init; }

    /// <summary>The colour of a gain that has faded.</summary>
    public required Color Clear { get; init; }

    /// <summary>The gain that the shown total does not hold yet.</summary>
    public int ValueToAdd { get; private set; }

    /// <summary>Falls from 1 at a gain to 0, when the total catches up.</summary>
    public float SoulTimer { get; private set; }

    public void AddSouls(int quantity)
    {
        GlobalVar.Souls += quantity;
        ValueToAdd += quantity;
        SoulTimer = 1;
        AddTxt.Show($"+ {ValueToAdd}");
        AddTxtPC.Show($"+ {ValueToAdd}");
        AddTxt.Color = AddTxtPC.Color = White;
    }

    /// <summary>Registers a statue and announces its place, unless it is known already.</summary>
    public void AddStatue(Statue estatua)
    {
        if (HasStatue(estatua))
            return;
        GameManager.gm.Estatuas = [.. GameManager.gm.Estatuas.Append(estatua).OrderBy(statue => statue.ID)];
        PlaceName.ShowStatue(estatua.ID);
        var banner = PlaceName.Object.Parent!;
        banner.Active = false;
        banner.Active = true;
    }

    public bool HasStatue(Statue estatua) => GameManager.gm.Estatuas.Exists(statue => statue.ID == estatua.ID);

    public void PlayLevelUp() => Get<AudioSource>().PlayEffect(LevelUp, 1);

    // On creation, so that whatever starts with the scene finds the HUD, in any order.
    protected override void OnCreated()
    {
        var gm = GameManager.gm;
        gm.SetBossBarName(BossBar, BossName);
        (gm.mainCanvas, gm.PauseMenu, gm.BigItemScreen) = (this, pauseMenu, BigItemScreen);
        (gm.WeaponIconButton, gm.WeaponIconButtonPC) = (WeaponIconButton, WeaponIconButtonPC);
    }

    protected override void OnStarted()
    {
        StartRoutine(PlayTime());
        Database.AddSkin(SkinIds.Winged);
    }

    protected override void OnFrame()
    {
        PauseButton.Interactable = !GameManager.gm.IsInCombat;
        if (SoulTimer > 0)
        {
            SoulTimer -= Time.Delta / GainFadeSeconds;
            AddTxt.Color = AddTxtPC.Color = Color.Lerp(Clear, White, Maths.Clamp01(SoulTimer));
            return;
        }
        ValueToAdd = 0;
        SoulTXT.Show($"{GlobalVar.Souls}");
        SoulTXTPC.Show($"{GlobalVar.Souls}");
    }

    private static IEnumerable<Wait> PlayTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            GlobalVar.TimePlayed += 1;
        }
    }
}
