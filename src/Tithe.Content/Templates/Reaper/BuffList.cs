namespace Tithe.Content;

/// <summary>The running buffs on a HUD, one under the other: a badge, the seconds left and what it gives.</summary>
public static class BuffList
{
    /// <param name="holder">The list hangs from its top left corner.</param>
    public static Buffs Fill(SceneObject holder)
    {
        var list = (holder.Find<UIRect>() ?? holder.AsBox()).Column("List", spacing: 1, Anchor.Left).At(Anchor.TopLeft);
        return holder.Add(
            new Buffs { Entries = [.. BuffKind.All.Select(kind => Line(list, kind))], PopUp = PopUps.Text }
        );
    }

    private static BuffEntry Line(StackLayout list, BuffKind kind)
    {
        var line = list.Row($"{kind.Type}", spacing: 2, Anchor.Left).Hidden();
        line.Picture($"buff.{kind.Type}");
        var seconds = line.Text("Seconds", font: Fonts.Small).Sized(13, 7).Aligned(Anchor.Left);
        var description = kind.TextKey is null ? null : line.Text("Gain", font: Fonts.Small).Tinted('V').Localized();
        return new BuffEntry(kind, line.Object, seconds, description);
    }
}
