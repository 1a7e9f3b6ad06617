namespace Tithe.Content;

/// <summary>
/// The words in which screens are described. Each element is added to a parent, which is any component on a canvas,
/// and starts in its middle. Sizes are art pixels, and y points up.
/// </summary>
public static partial class Kit
{
    extension<T>(T element)
        where T : Component
    {
        /// <summary>Puts a point of the element, one of <see cref="Anchor"/>, at an offset from the same point of its parent.</summary>
        public T At(Vec2 anchor, float x = 0, float y = 0) => element.Placed(rect => rect.Pin(anchor, new(x, y)));

        /// <summary>Like <c>At</c>, but another point of the element is the one that is placed.</summary>
        public T At(Vec2 anchor, float x, float y, Vec2 pivot) =>
            element.At(anchor, x, y).Placed(rect => rect.Pivot = pivot);

        public T Sized(float width, float height) => element.Unfitted().Placed(rect => rect.Size = new(width, height));

        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) =>
            element.Unfitted().Placed(rect => rect.Stretch(left, top, right, bottom));

        public T Hidden() => element.Placed(rect => rect.Object.Active = false);

        public T Named(string name) => element.Placed(rect => rect.Object.Name = name);

        /// <summary>Fades in whenever it is shown.</summary>
        public T FadingIn(float seconds = 0.15f) =>
            element.Placed(rect => rect.Object.Add(new FadeOnShow { Seconds = seconds }));

        /// <summary>Shows a hidden panel while the element is held or pointed at.</summary>
        public T Tooltip(SceneObject panel) =>
            element.Placed(rect => rect.Object.Add(new ShowOnHold { Info = panel, pc = true }));

        /// <summary>Draws one of the kit's frames behind whatever the element holds.</summary>
        public T Framed(string sprite = "kit.panel") =>
            element.Placed(rect => rect.Object.Add(new Image { Sprite = Sprites.Get(sprite), Fit = ImageFit.Stretch }));

        private T Placed(Action<UIRect> change)
        {
            change(element.Get<UIRect>());
            return element;
        }

        private T Unfitted()
        {
            if (element.Find<Label>() is { } label)
                label.FitWidth = label.FitHeight = false;
            if (element.Find<LayoutGroup>() is { } group)
                group.FitWidth = group.FitHeight = false;
            return element;
        }
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UIRect Box(string name, float width = 0, float height = 0) =>
            parent.Object.AddChild(name).Add(new UIRect { Size = new(width, height) });

        /// <summary>Takes in an object that was made beforehand, and gives it a rectangle.</summary>
        public UIRect Adopt(SceneObject child, float width = 0, float height = 0) =>
            (parent.Object.AddChild(child).Find<UIRect>() ?? child.AsBox()).Sized(width, height);

        /// <summary>An empty rectangle that covers its parent: a page or a whole screen.</summary>
        public UIRect Page(string name) => parent.Box(name).Stretched();

        /// <summary>As large as its children until it is given a size.</summary>
        public StackLayout Row(string name, float spacing = 4, Vec2? align = null) =>
            parent.Box(name).Object.Add(Stack(isRow: true, spacing, align));

        /// <summary>As large as its children until it is given a size.</summary>
        public StackLayout Column(string name, float spacing = 4, Vec2? align = null) =>
            parent.Box(name).Object.Add(Stack(isRow: false, spacing, align));

        /// <summary>As large as its children until it is given a size.</summary>
        public GridLayout Grid(string name, int columns, Vec2 cell, float spacing = 2) =>
            parent
                .Box(name)
                .Object.Add(
                    new GridLayout
                    {
                        Columns = columns,
                        Cell = cell,
                        Spacing = spacing,
                        FitWidth = true,
                        FitHeight = true,
                    }
                );
    }

    /// <summary>Makes an object the root of a screen. Its buttons sound from the audio source that it is given.</summary>
    public static UIRect AsCanvas(this SceneObject root, int order = 0)
    {
        root.Add(new AudioSource());
        return root.Add(new UICanvas { Order = order }).Rect;
    }

    /// <summary>Makes the root of a template an element, to which others can be added.</summary>
    public static UIRect AsBox(this SceneObject root, float width = 0, float height = 0) =>
        root.Add(new UIRect { Size = new(width, height) });

    private static StackLayout Stack(bool isRow, float spacing, Vec2? align) =>
        new()
        {
            IsRow = isRow,
            Spacing = spacing,
            Align = align ?? Anchor.Centre,
            FitWidth = true,
            FitHeight = true,
        };
}
