namespace Tithe.Content;

/// <summary>The services that outlive every scene. The title and the game scene each bring them; the first set stays.</summary>
public static class PersistentServices
{
    /// <summary>Adds them, to be created ahead of whatever else the scene wakes first.</summary>
    public static void AddTo(Scene scene)
    {
        var manager = scene.Add("GameManager");
        scene.WakeFirst(
            manager.Add(new GameManager { DebugMode = Log.DebugIsOn, DebugScreen = AddServiceLog(manager) }),
            scene.Add("Database").Add(NewDatabase()),
            scene.Add("GooglePlayManager").Add(new GooglePlayManager())
        );
    }

    private static Database NewDatabase() =>
        new()
        {
            AllWeapons = new(WeaponCatalogue.All),
            AllSkills = new(SkillCatalogue.All),
            AllPots = new(PotionCatalogue.All),
            AllKeys = new(KeyItemCatalogue.All),
            AllSkins = new(SkinCatalogue.All),
        };

    private static SceneObject AddServiceLog(SceneObject manager)
    {
        var panel = manager.AddChild("DebugScreen");
        panel.Active = false;
        panel.Add(new UICanvas { Order = int.MaxValue });

        var text = panel.AddChild("Text");
        text.Add(new UIRect()).Stretch(left: 4, top: 4, right: 4, bottom: 4);
        panel.Add(new DebugMainMenu { texto = text.Add(new Label(Fonts.Small) { Align = Anchor.TopLeft }) });
        return panel;
    }
}
