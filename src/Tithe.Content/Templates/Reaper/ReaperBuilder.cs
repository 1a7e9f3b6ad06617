/*
 * Assembles the reaper on the stage's scene object and publishes its aim, movement, interaction,
 * skill and item components on the stage's hub. Build runs in dependency order: AddAim needs the
 * body's picture, PlayerControl needs the aim and the wings, and the wings need the life component
 * from AddLife. The stage must already hold its joystick, menus and both HUDs, because their parts
 * are read here and passed on. Status icons, counters and buff lists are wired for the touch and
 * the desktop HUD alike.
 */
namespace Tithe.Content;

/// <summary>The reaper, wired to the HUD and the input hub.</summary>
public static class ReaperBuilder
{
    private const float BodyRadius = 0.3f;
    /// <summary>
    /// Far wider than BodyRadius, as this circle only finds targets and is a trigger that blocks
    /// nothing.
    /// </summary>
    private const float LockOnRadius = 3.5f;

    /// <summary>What the reaper sees by in the dark.</summary>
    private static readonly Sprite Glow = SpriteMask.Pool(3.2f);

    public static void Build(CoreStage stage)
    {
        var reaper = stage.Scene.Add(stage.Reaper);
        var picture = reaper.Add(new SpriteRenderer { Sprite = Sprites.Get("skin.plain.frames") });
        reaper.Add(new SortGroup());
        reaper.Add(new Body { Mass = 1, Drag = 10 });
        reaper.Add(new CircleCollider { Radius = BodyRadius });
        reaper.Add(new AudioSource());
        // Added disabled, so no ghosts are spawned until other code enables it.
        reaper.Add(
            new GhostEffect
            {
                spawnOnStart = 15,
                distancePerSpawn = 0.45f,
                Enabled = false,
            }
        );

        // Must come before PlayerControl is made, which reads Hub.AM for its AimDir and would
        // otherwise get whatever the hub held before.
        stage.Hub.AM = AddAim(stage, picture);
        reaper
            .AddChild("Shadow", ReaperEffects.Feet)
            .Add(new SpriteRenderer { Sprite = Sprites.Get("fx.shadow.small"), SortingOrder = DrawOrder.Shadow });
        reaper.AddChild("Light").Add(new SpriteMask { Sprite = Glow });
        // Kept in a local because AddWings, called inside the PlayerControl initializer below,
        // needs it both as a component and for its object.
        var life = AddLife(stage);
        stage.Hub.PC = reaper.Add(
            new PlayerControl
            {
                Joy = stage.Joystick,
                AimDir = stage.Hub.AM,
                MoveSpeed = 5,
                Asas = AddWings(life, picture),
                DustPart = ReaperEffects.DustTrail,
                FirePart = ReaperEffects.FireTrail,
                Step1 = Sounds.Get("reaper.stepLeft"),
                Step2 = Sounds.Get("reaper.stepRight"),
            }
        );
        stage.Hub.Interagir = AddInteraction(stage);
        stage.Hub.SB = reaper.Add(new SkillButton());
        // Both arrays list the touch HUD first and the desktop HUD second; keep them in step, so
        // that one index means the same HUD in each.
        stage.Hub.IB = reaper.Add(
            new ItemButton
            {
                Pause = stage.PauseMenu.Get<PauseMenu>(),
                Contadores = [stage.TouchHud.PotStock, stage.DesktopHud.PotStock],
                CooldownNums = [stage.TouchHud.PotCooldown, stage.DesktopHud.PotCooldown],
                PotButton = stage.PotButton,
            }
        );
    }

    private static AimDirection AddAim(CoreStage stage, SpriteRenderer picture)
    {
        var pivot = stage.Reaper.AddChild("Aim");
        pivot.Layer = Layers.Aim;
        // The circle sits on a child with a layer of its own and does not report to the body,
        // which keeps lock-on contacts apart from what the reaper itself touches.
        pivot.Add(
            new CircleCollider
            {
                Radius = LockOnRadius,
                IsTrigger = true,
                ReportsToBody = false,
            }
        );
        var arrow = new SpriteRenderer { Sprite = Sprites.Get("reaper.arrow"), SortingOrder = DrawOrder.Shadow + 1 };
        // The arrow is a child 2 units to the right of the pivot, so turning the pivot carries it
        // round the reaper on a circle of that radius.
        var pointer = pivot.AddChild("Arrow", (2, 0));
        pointer.Add(new ShownInPlay());
        return pivot.Add(
            new AimDirection
            {
                Joy = stage.Joystick,
                Arrow = pointer.Add(arrow),
                ReaperSprite = picture,
                Red = Palette.ColorOf('s'),
                White = Color.White.WithAlpha(0.7f),
            }
        );
    }

    /// <summary>
    /// Burn and Poison each take a sound, the icons of both HUDs and an effect. Flames and Fumes
    /// are added as children here and wait inactive, while BloodSplash and Clock are passed on as
    /// templates.
    /// </summary>
    private static BaseReaper AddLife(CoreStage stage) =>
        stage.Reaper.Add(
            new BaseReaper
            {
                PopUp = PopUps.Text,
                KnockBack = 600,
                Hurt = Sounds.Get("reaper.hurt"),
                Burn = new(
                    Sounds.Get("reaper.burn"),
                    stage.TouchHud.Burning,
                    stage.DesktopHud.Burning,
                    stage.Reaper.AddChild(ReaperEffects.Flames)
                ),
                Poison = new(
                    Sounds.Get("reaper.poisoned"),
                    stage.TouchHud.Poisoned,
                    stage.DesktopHud.Poisoned,
                    stage.Reaper.AddChild(ReaperEffects.Fumes)
                ),
                Bleed = Sounds.Get("reaper.bleed"),
                BloodSplash = ReaperEffects.BloodSplash,
                MagicClock = ReaperEffects.Clock,
                ChronoRessurect = Sounds.Get("reaper.rewind"),
                HpUp = Sounds.Get("reaper.revived"),
            }
        );

    /// <summary>
    /// Returns the parent object rather than the Wings component, because that is what
    /// PlayerControl takes as its Asas.
    /// </summary>
    private static SceneObject AddWings(BaseReaper life, SpriteRenderer picture)
    {
        var wings = life.Object.AddChild("Wings");
        wings.Add(
            new Wings
            {
                Reaper = life,
                ReaperSprite = picture,
                Asas = [Wing(flipped: false), Wing(flipped: true)],
            }
        );
        return wings;

        // Reads the wings local, so it may only be called once that is assigned. Both wings share
        // one position and one set of frames, and only FlipX tells left from right.
        SpriteRenderer Wing(bool flipped)
        {
            var wing = wings.AddChild("Wing");
            wing.Add(Animator.FlipBook(Sprites.Frames("reaper.wing"), 0.16f));
            return wing.Add(new SpriteRenderer { FlipX = flipped, SortOffset = 0.2f });
        }
    }

    /// <summary>
    /// Each HUD gets its own buff list from BuffList.Fill. The touch weapon icon goes to
    /// WeaponImage, which is why EquipmentImages starts with the desktop one and only then runs in
    /// touch and desktop pairs; the entries carry no labels, so their order matters.
    /// </summary>
    private static Interact AddInteraction(CoreStage stage)
    {
        var (touch, desktop) = (stage.TouchHud, stage.DesktopHud);
        return stage.Reaper.Add(
            new Interact
            {
                StatueMenu = stage.StatueMenu,
                SkinMenu = stage.SkinMenu,
                DialogueBox = stage.DialogueBox,
                Touch = stage.Touch,
                MobileBuffs = BuffList.Fill(touch.Buffs),
                PCBuffs = BuffList.Fill(desktop.Buffs),
                AutoSaveIcon = touch.AutoSaveIcon,
                AutoSaveIconPC = desktop.AutoSaveIcon,
                Exclamation = stage.Exclamation,
                WeaponImage = touch.WeaponIcon,
                EquipmentImages =
                [
                    desktop.WeaponIcon,
                    touch.SkillIcon,
                    desktop.SkillIcon,
                    touch.PotIcon,
                    desktop.PotIcon,
                ],
                PopUp = PopUps.Text,
                PickWeapon = Sounds.Get("item.weapon"),
                PickKey = Sounds.Get("item.key"),
                PickScroll = Sounds.Get("item.scroll"),
                Full = Sounds.Get("item.refused"),
            }
        );
    }
}
