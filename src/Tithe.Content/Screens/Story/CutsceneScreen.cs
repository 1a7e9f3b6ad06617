/*
 * Builds the cutscene canvas and connects two components on it: CutsceneDialogue, which gets the
 * text box, and CutsceneManager, which gets the bars, covers, flash, fade and skip button. The
 * dialogue is created first because the manager holds a reference to it. Tapping anywhere goes to
 * the dialogue's Next, while the skip button goes to the manager. Most pieces start hidden,
 * transparent or inactive, and the canvas, next prompt and skip button are published on stage.Hub.
 */
namespace Tithe.Content;

/// <summary>The letterbox, the fades, the flash and the text box of cutscenes.</summary>
public static class CutsceneScreen
{
    /// <summary>The depth of each bar of the letterbox, in pixels of the art.</summary>
    public const int BarHeight = 34;
    private const float SlideSeconds = 0.35f;

    public static void Build(CoreStage stage)
    {
        var canvas = stage.Scene.Add("Cutscene").AsCanvas((int)CanvasOrder.Cutscene);
        var anywhere = canvas.AnywhereButton().Hidden();
        var bars = canvas.Page("BlackBar").Hidden();
        Bar(bars, Anchor.BottomLeft, Anchor.BottomRight);
        var skip = SkipButton(Bar(bars, Anchor.TopLeft, Anchor.TopRight));
        var (black, white) = (Cover(canvas, "BlackScreen", '0').Hidden(), Cover(canvas, "WhiteScreen", 'w').Hidden());
        // Unlike the two covers above, the flash object is not hidden; it goes unseen because
        // Cover gives it an alpha of 0.
        var flash = Cover(canvas, "WhiteFlash", 'w').Object;
        flash.Add(new AudioSource());

        var text = canvas.SpeechPanel("kit.tooltip");
        // SpeechPanel returns the label, so the frame to hide and to hang the prompt on is reached
        // through the label's parent.
        var panel = text.Object.Parent!.Get<UIRect>().Hidden();
        var next = panel.Row("Next", spacing: 3).At(Anchor.TopRight, -4, 1, pivot: Anchor.BottomRight).Hidden();
        Prompt(next, "Next", new ButtonPrompt());
        next.NoddingArrow();

        var dialogue = canvas.Object.Add(
            new CutsceneDialogue
            {
                Texto = text,
                AudSo = canvas.Get<AudioSource>(),
                Effects = canvas.Get<AudioSource>(),
                Bip = Sounds.Get("story.typing"),
                Brain = stage.Brain,
            }
        );
        var service = canvas.Object.Add(
            new CutsceneManager
            {
                BlackBar = bars.Object,
                Touch = stage.Touch,
                ButtonsAndText = [panel.Object, next.Object, anywhere.Object],
                CDialogue = dialogue,
                Skip = skip.Object,
                Brain = stage.Brain,
                LastCut = stage.LastCut,
                Transicao = canvas.ScreenFade("Transicao", FadeStates.FadeOut, secondsOut: 0.8f),
                BlackScreen = black,
                WhiteScreen = white,
                WhiteFlash = flash.Add(new FlashScreen { FadeDrum = Sounds.Get("drum") }),
            }
        );
        // The fade's first state is FadeOut, which runs from clear to black in 0.8 seconds. Left
        // active, it could darken the screen before a cutscene asks for it.
        service.Transicao.Active = false;
        anywhere.Does(dialogue.Next);
        skip.Does(service.SkipCutscene);
        (stage.Hub.CM, stage.Hub.Next, stage.Hub.Skip) = (canvas.Object, next.Object, skip.Object);
    }

    private static ColorFill Cover(UIRect canvas, string name, char color) => canvas.Wash(name, color, alpha: 0);

    /// <summary>Lies along one edge, and grows from it when it is shown.</summary>
    private static UIRect Bar(UIRect bars, Vec2 from, Vec2 to)
    {
        // At places the bar on one corner, then the anchors are spread to both ends of the edge,
        // so their order matters.
        var bar = bars.Wash("Bar", '0').Rect.At(from);
        (bar.AnchorMin, bar.AnchorMax) = (from, to);
        // The anchors already span the edge, so a width of 0 adds nothing to it and only the
        // height moves, from 0 to 34 in 0.35 seconds. The last key and the clip's length share
        // SlideSeconds so that they end together.
        var growing = Clip.Lasting(SlideSeconds)
            .Track<UIRect>(
                Curve.Smooth((0, 0), (SlideSeconds, BarHeight)),
                (rect, height) => rect.Size = new(0, height)
            );
        bar.Object.Add(new Animator(growing) { RealTime = true });
        return bar;
    }

    private static Button SkipButton(UIRect topBar)
    {
        topBar.BlocksPointer = true;
        // Has the full BarHeight from the start, although the bar around it begins its slide at
        // height 0.
        var area = topBar.Box("Skip", 76, BarHeight).At(Anchor.BottomRight, -8);
        Prompt(area, "Skip", new ButtonPrompt { Keyboard = Glyphs.KeyEscape, Gamepad = Glyphs.PadStart })
            .At(Anchor.Right);
        return area.Object.Add(new Button());
    }

    private static Label Prompt(Component parent, string key, ButtonPrompt glyphs)
    {
        var label = parent.Caption(key, table: Prompts.Table).Tinted('7');
        label.Object.Add(glyphs);
        return label;
    }
}
