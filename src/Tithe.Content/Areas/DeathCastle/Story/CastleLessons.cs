/*
 * Builds the castle's list of hints and puts a Coach component on a scene object, with a caption
 * child to show them in. Each lesson pairs a text key with a lambda that reads live game state:
 * the reaper's position, the equipment and the quest progress. Several conditions overlap, so the
 * order of the list is part of the logic and specific hints have to stand before broader ones.
 */
namespace Tithe.Content;

/// <summary>What a new player is told on the way from the throne to the town, the most pressing first.</summary>
internal static class CastleLessons
{
    /// <summary>
    /// Caps the level hint at this level; the souls needed for it are the curve's value for one
    /// level more, XPCurve(11).
    /// </summary>
    private const int FirstLevel = 10;

    /// <summary>
    /// The areas overlap on purpose of order: ByTheStatue lies inside Keep, and ByTheDummy and
    /// AtTheBrink lie inside Yard. Keep and Yard meet at y = -17.
    /// </summary>
    private static readonly Rect Keep = Rect.Between((-14, -17), (15, 14));
    private static readonly Rect ByTheStatue = Rect.Between((-12, -13), (13, -2));
    private static readonly Rect ByThePots = Rect.Between((-17, -25), (-9, -18));
    private static readonly Rect ByTheDummy = Rect.Between((4, -27), (11, -20));
    private static readonly Rect Yard = Rect.Between((-13, -32), (14, -17));
    private static readonly Rect AtTheBrink = Rect.Between((-4, -32), (5, -26));

    private static Vec2 Here => GameManager.gm.Reaper.Position;
    private static bool HasDash => Database.HasSkill(SkillCatalogue.Dash.ID);
    private static bool CanDrink => GlobalVar.Vida < GlobalVar.TotalMaxLife && Database.HasPot(0);

    /// <summary>
    /// Drink's condition implies EquipPotion's, so EquipPotion can only mean "no potion equipped"
    /// while Drink stands above it. Likewise Attack by the dummy must precede ToTheCrypt, whose
    /// Yard covers the same ground.
    /// </summary>
    private static Lesson[] Lessons =>
        [
            Lesson.Button("Move", () => !GameManager.gm.HasProgression(ProgressKeys.ZivuRevirQuest)),
            Lesson.Button("EquipScythe", () => !Database.instance.EquipedWeapon.Exists()),
            Lesson.Button(
                "EquipDash",
                () => HasDash && Array.TrueForAll(Database.instance.EquipedSkill, skill => !skill.Exists())
            ),
            Lesson.Button("Swap", () => HasDash && !Database.instance.EquipedSkill[GlobalVar.SkillSwap].Exists()),
            Lesson.Button("Drink", () => CanDrink && Database.instance.EquipedPot.Exists()),
            Lesson.Button("EquipPotion", () => CanDrink),
            Lesson.Way(
                "LevelUp",
                () =>
                    ByTheStatue.Contains(Here)
                    && GlobalVar.Level <= FirstLevel
                    && GlobalVar.Souls >= StatsMenu.XPCurve(FirstLevel + 1)
            ),
            Lesson.Button("Dash", () => HasDash && AtTheBrink.Contains(Here)),
            Lesson.Button("Attack", () => !HasDash && (ByThePots.Contains(Here) || ByTheDummy.Contains(Here))),
            Lesson.Way("ToTheCrypt", () => !HasDash && Yard.Contains(Here)),
            Lesson.Way("ToTheGate", () => !HasDash && Keep.Contains(Here)),
        ];

    /// <summary>It teaches inside the castle only, and only until the first boss has fallen.</summary>
    public static Placeable Coach(Area area) =>
        new(
            "Coach",
            (root, _) =>
            {
                // The caption starts hidden; the Coach gets its LocalizedText below, with
                // "ToTheGate" as its first key.
                var caption = root.AddChild(new SceneObject("Caption") { Active = false });
                caption.Add(new WorldText(Fonts.Body) { SortingOrder = DrawOrder.Label, Color = Palette.ColorOf('f') });
                caption.Add(new ShownInPlay());
                root.Add(
                    new Coach
                    {
                        Lessons = Lessons,
                        IsWanted = () =>
                            ((Rect)area.Bounds).Contains(Here)
                            && !GameManager.gm.HasProgression(ProgressKeys.PopeKilled),
                        Caption = caption.Add(new LocalizedText(Game.Coach.Table, "ToTheGate")),
                    }
                );
            }
        );
}
