/*
 * Builds the dialogue canvas around the existing stage.DialogueBox object, which serves as the
 * page and also carries the DialogueBox component. The component is added after the text, name
 * plate and answers it refers to, and the buttons are wired to it last.
 */
namespace Tithe.Content;

/// <summary>The dialogue box, with its name plate and its two answers.</summary>
public static class DialogueScreen
{
    public const int NameWidth = 112;

    public static void Build(CoreStage stage)
    {
        var canvas = stage.Scene.Add("Dialogue").AsCanvas((int)CanvasOrder.Dialogue);
        var page = canvas.Object.AddChild(stage.DialogueBox).AsBox().Stretched().FadingIn(0.08f);
        var anywhere = page.AnywhereButton();
        var text = page.SpeechPanel("kit.panel");
        var panel = text.Object.Parent!.Get<UIRect>();
        // The extra 16 pays for the name's inset of 8 on either side, leaving exactly NameWidth
        // for the text.
        var plate = panel.Plaque("NameBox", NameWidth + 16).At(Anchor.TopLeft, 10, 10);
        var name = plate.Text("Name").Stretched(8, 0, 8, 0).Tinted(Kit.Gold);
        // With the pivot at the right, x is the right edge: No covers -60 to -4 and Yes -120 to
        // -64, a gap of 4. A wider Answer needs a new x for Yes.
        var (yes, no) = (Answer(panel, "Yes", x: -64), Answer(panel, "No", x: -4));
        var box = stage.DialogueBox.Add(
            new DialogueBox
            {
                Texto = text,
                AudSo = canvas.Get<AudioSource>(),
                Bip = Sounds.Get("story.typing"),
                NameBox = plate.Object,
                NameString = name.Localized(),
                Yes = yes.Object,
                No = no.Object,
                More = panel.NoddingArrow().At(Anchor.BottomRight, -8, 7).Object,
                Touch = stage.Touch,
                Reaper = stage.Reaper,
                CS = stage.Hub,
            }
        );
        anywhere.Does(box.Next);
        yes.Does(box.YesButton);
        no.Does(box.NoButton);
    }

    private static Button Answer(UIRect panel, string key, float x) =>
        panel.Button(key, width: 56).At(Anchor.TopRight, x, 2, pivot: Anchor.BottomRight).Hidden();
}
