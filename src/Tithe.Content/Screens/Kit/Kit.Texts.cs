namespace Tithe.Content;

public static partial class Kit
{
    /// <summary>Palette colours for text.</summary>
    public const char Gold = 'y',
        Parchment = 'f',
        Faint = '6',
        SoulLight = 'V',
        Danger = 's';

    extension(Component parent)
    {
        /// <summary>A label whose text the rules write. It is as large as its text until it is given a size.</summary>
        public Label Text(string name, string text = "", Font? font = null) =>
            parent
                .Box(name)
                .Object.Add(
                    new Label(font ?? Fonts.Body)
                    {
                        Text = text,
                        Align = Anchor.Centre,
                        FitWidth = true,
                        FitHeight = true,
                    }
                );

        /// <summary>A label that shows an entry of a string table.</summary>
        public Label Caption(string key, Font? font = null, string table = "UI")
        {
            var label = parent.Text(key, font: font);
            label.Object.Add(new LocalizedText(table, key));
            return label;
        }

        /// <summary>An entry of the table "UI" in large gold letters.</summary>
        public Label Heading(string key) => parent.Caption(key, Fonts.Title).Tinted(Gold);
    }

    extension(Label label)
    {
        /// <summary>Breaks its lines at a width and grows as high as they need.</summary>
        public Label Wrapped(float width)
        {
            (label.Wraps, label.FitWidth) = (true, false);
            label.Rect.Size = label.Rect.Size with { X = width };
            return label;
        }

        /// <summary>Breaks its lines at the width that it has been given, or that its column gives it.</summary>
        public Label Wrapped() => label.Wrapped(label.Rect.Size.X);

        public Label Aligned(Vec2 anchor)
        {
            label.Align = anchor;
            return label;
        }

        /// <summary>The component through which the rules point the label at a table entry.</summary>
        public LocalizedText Localized() => label.Find<LocalizedText>() ?? label.Object.Add(new LocalizedText());
    }
}
