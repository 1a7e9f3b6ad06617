namespace Tithe.Content;

public static partial class Kit
{
    /// <summary>The room that a panel's frame takes on each side, with some air.</summary>
    public const int PanelMargin = 9;

    extension(Component parent)
    {
        /// <summary>A dark panel in a gold frame, through which nothing can be clicked.</summary>
        public UIRect Panel(string name, float width = 0, float height = 0)
        {
            var panel = parent.Box(name, width, height).Framed();
            panel.BlocksPointer = true;
            return panel;
        }

        /// <summary>A sunken field inside a panel.</summary>
        public UIRect Well(string name, float width = 0, float height = 0) =>
            parent.Box(name, width, height).Framed("kit.well");

        /// <summary>A bar with pointed ends, for a name or a count.</summary>
        public UIRect Plaque(string name, float width) => parent.Box(name, width, 15).Framed("kit.plaque");

        /// <summary>A gold line with a gem at each end.</summary>
        public UIRect Divider(float width) => parent.Box("Divider", width, 7).Framed("kit.rule");

        /// <summary>Sets the winged skull on the top edge of a panel.</summary>
        public Image Crest() => parent.Picture("kit.crest").At(Anchor.Top, 0, 5);

        public Image Picture(string sprite) => parent.Picture(Sprites.Get(sprite));

        public Image Picture(Sprite sprite)
        {
            var image = parent.Icon(sprite.Name, sprite.Width, sprite.Height);
            image.Sprite = sprite;
            return image;
        }

        /// <summary>A place for a sprite that the rules choose, which is shown in its middle at its own size.</summary>
        public Image Icon(string name, float width = 16, float height = 16) =>
            parent.Box(name, width, height).Object.Add(new Image());

        /// <summary>A palette colour over the whole parent.</summary>
        public ColorFill Wash(string name, char color, float alpha = 1) =>
            parent.Page(name).Object.Add(new ColorFill { Color = Palette.ColorOf(color).WithAlpha(alpha) });

        /// <summary>Dims the parent and keeps the pointer from it. Put a dialog's panel on it, and show or hide both.</summary>
        public UIRect Shade(string name, float alpha = 0.7f)
        {
            var shade = parent.Wash(name, '0', alpha).Rect;
            shade.BlocksPointer = true;
            return shade;
        }

        /// <summary>Hidden at first; once shown, it darkens the parent to ink in real time.</summary>
        public UIRect FadeToBlack(string name, float seconds = 0.9f) =>
            parent.Shade(name, alpha: 1).Hidden().FadingIn(seconds);
    }

    /// <summary>Gives a picture or a text a palette colour.</summary>
    public static T Tinted<T>(this T graphic, char color)
        where T : Graphic
    {
        graphic.Color = Palette.ColorOf(color);
        return graphic;
    }
}
