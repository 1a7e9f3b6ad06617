namespace Tithe.Content;

/// <summary>What the dialogue box, the cutscene box and the teleport share.</summary>
public static class StoryParts
{
    public const int TextWidth = 316;
    public const int TextLines = 3;

    private const int Margin = 12;

    /// <summary>The width of the framed box at the bottom of the screen, and how far above the bottom it stands.</summary>
    public const int PanelWidth = TextWidth + 2 * Margin;
    public const int PanelAbove = 8;

    private static readonly Clip Nodding = Clip.Lasting(0.7f, loops: true)
        .Track<UIRect>(Curve.Steps((0, 0), (0.35f, -2)), (rect, y) => rect.AnchoredPosition = new(0, y));

    extension(Component parent)
    {
        /// <summary>A framed box at the bottom of the screen; the label that comes back is its child.</summary>
        internal Label SpeechPanel(string frame)
        {
            var height = TextLines * Fonts.Body.LineHeight + 2 * Kit.PanelMargin;
            var panel = parent.Box("Panel", PanelWidth, height).At(Anchor.Bottom, 0, PanelAbove).Framed(frame);
            var text = panel.Text("Texto").Stretched(Margin, Kit.PanelMargin, Margin, Kit.PanelMargin);
            text.Aligned(Anchor.TopLeft).Tinted(Kit.Parchment).Localized();
            text.Wraps = true;
            return text;
        }

        /// <summary>An unseen button over the whole screen, so that no finger or cursor has to aim.</summary>
        internal Button AnywhereButton() => parent.Page("Anywhere").Object.Add(new Button());

        internal UIRect NoddingArrow()
        {
            var place = parent.Box("More", 9, 7);
            place.Picture("kit.arrowDown").Object.Add(new Animator(Nodding));
            return place;
        }

        /// <summary>A full-screen fade with the <see cref="FadeStates"/>, which starts in one of them.</summary>
        internal SceneObject ScreenFade(string name, string firstState, float secondsOut)
        {
            (string State, Clip Clip)[] states =
            [
                (FadeStates.FadeBlack, Fading(1, 1, 1)),
                (FadeStates.FadeOut, Fading(0, 1, secondsOut)),
                (FadeStates.FadeIn, Fading(1, 0, 0.7f)),
            ];
            var graph = new AnimationGraph();
            foreach (var (state, clip) in states.OrderBy(each => each.State != firstState))
                graph.State(state, clip);
            var fade = parent.Wash(name, '0').Object;
            fade.Add(new Animator(graph.OnTrigger(FadeStates.FadeIn, to: FadeStates.FadeIn)) { RealTime = true });
            return fade;
        }
    }

    private static Clip Fading(float from, float to, float seconds) =>
        Clip.Lasting(seconds).Alpha(Curve.Smooth((0, from), (seconds, to)));
}
