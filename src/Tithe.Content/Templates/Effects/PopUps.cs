namespace Tithe.Content;

/// <summary>The floating text that numbers and short messages are shown with.</summary>
public static class PopUps
{
    public static Template<PopUp> Text { get; } =
        new(
            "PopUp",
            root =>
            {
                // Callers clone it at their own position, so it hangs high enough to clear their face.
                root.Add(
                    new WorldText(Fonts.Numbers)
                    {
                        Pivot = (0.5, -0.5),
                        SortingOrder = DrawOrder.Label + 1,
                        RimOfDarkText = Color.FromRgb(0xffe9e0),
                    }
                );
                root.Add(new LocalizedText());
                return root.Add(new PopUp());
            }
        );
}
