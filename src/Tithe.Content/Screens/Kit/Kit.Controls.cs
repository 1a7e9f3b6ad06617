namespace Tithe.Content;

public static partial class Kit
{
    public const int ButtonHeight = 20;
    public const int SlotSize = 26;

    extension(Component parent)
    {
        /// <summary>A button captioned with an entry of the table "UI".</summary>
        public Button Button(string key, float width = 72) =>
            parent.Box(key, width, ButtonHeight).AsButton().Captioned(key);

        public Button IconButton(string name, string sprite, float size = ButtonHeight)
        {
            var button = parent.Box(name, size, size).AsButton();
            button.Content!.Picture(sprite);
            return button;
        }

        /// <summary>A square for an item, which stays lit once it is chosen. Put the icon in its content.</summary>
        public Button Slot(string name) => parent.Box(name, SlotSize, SlotSize).AsButton("kit.slot", selectable: true);

        /// <summary>Stands on the top edge of a panel. Without a key it is left empty for an icon.</summary>
        public Button Tab(string name, float width, string? key = null)
        {
            var tab = parent.Box(name, width, 19).AsButton("kit.tab").Sounding("menuTab");
            return key is null ? tab : tab.Captioned(key);
        }

        public Slider Slider(string name, float width = 100)
        {
            var slider = parent.Box(name, width, 15);
            var groove = slider.Box("Groove").Stretched(2, 3, 2, 3).Framed("kit.groove");
            return slider.Object.Add(
                new Slider
                {
                    Fill = groove.Page("Fill").Framed("kit.grooveFill").Get<Image>(),
                    Handle = slider.Picture("kit.knob"),
                    HandleLook = new(Sprites.Get("kit.knob"), Hover: Sprites.Get("kit.knobHover")),
                }
            );
        }

        /// <summary>
        /// Fills the parent with a scroll view and its bar. Give the bar's <c>View.Content</c> a layout with
        /// <c>AsList</c> or <c>AsGrid</c>.
        /// </summary>
        public ScrollBar Scroller(float margin = 3)
        {
            var track = parent.Box("ScrollBar", 7, -2 * margin).At(Anchor.Right, -margin).Framed("kit.scrollTrack");
            (track.AnchorMin, track.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
            var handle = track.Box("Handle", 7).Framed("kit.scrollHandle");
            var view = parent.ScrollArea("View").Stretched(margin, margin, margin + 9, margin);
            return track.Object.Add(new ScrollBar { View = view, Handle = handle });
        }

        /// <summary>A scroll view without a bar.</summary>
        public ScrollView ScrollArea(string name)
        {
            var window = parent.Page(name);
            window.Clips = true;
            var content = window.Box("Content").At(Anchor.Top);
            (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
            return window.Object.Add(new ScrollView { Content = content });
        }
    }

    extension(UIRect rect)
    {
        /// <summary>Makes a rectangle a button in one of the looks "kit.button", "kit.slot", "kit.tab" or "kit.entry".</summary>
        public Button AsButton(string look = "kit.button", bool selectable = false)
        {
            rect.Framed(look)
                .Object.Add(
                    new ButtonSounds
                    {
                        Click = Sounds.Get("menuClick"),
                        Hover = Sounds.Get("menuHover"),
                        Refusal = Sounds.Get("menuDeny"),
                    }
                );
            var states = new ButtonLook(
                Sprites.Get(look),
                Sprites.Get(look + "Hover"),
                Sprites.Get(look + "Pressed"),
                Sprites.Get(look + "Disabled"),
                selectable ? Sprites.Get(look + "Selected") : null
            );
            return rect.Object.Add(new Button { Look = states, Content = rect.Page("Content") });
        }

        /// <summary>Stacks the children at its full width, and grows as high as they are.</summary>
        public StackLayout AsList(float spacing = 1) =>
            rect.Object.Add(
                new StackLayout
                {
                    Spacing = spacing,
                    StretchesChildren = true,
                    FitHeight = true,
                }
            );

        /// <summary>Sets the children in as many columns as fit, and grows as high as they are.</summary>
        public GridLayout AsGrid(float cell = SlotSize, float spacing = 2) =>
            rect.Object.Add(
                new GridLayout
                {
                    Cell = new(cell, cell),
                    Spacing = spacing,
                    Align = Anchor.Top,
                    FitHeight = true,
                }
            );
    }

    extension(Button button)
    {
        /// <summary>The label of a captioned button or tab.</summary>
        public Label Label => button.Object.FindInChildren<Label>(includeInactive: true)!;

        public Button Does(Action click)
        {
            button.Clicked += click;
            return button;
        }

        /// <summary>Another click, or none where the rules play their own.</summary>
        public Button Sounding(string? click)
        {
            button.Get<ButtonSounds>().Click = click is null ? null : Sounds.Get(click);
            return button;
        }

        private Button Captioned(string key)
        {
            button.Content!.Caption(key).Named("Caption").Stretched(3, 0, 3, 0);
            return button;
        }
    }
}
