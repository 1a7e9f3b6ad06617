namespace Tithe.Game;

/// <summary>Gives life and mana back at once, and shows how much.</summary>
internal static class Restoring
{
    /// <param name="share">Of the maximum: 0.5 is half.</param>
    public static void Give(Restore what, double share, Template<PopUp> popUp, Vec2 at)
    {
        if (what.HasFlag(Restore.Life))
            GlobalVar.Vida += Shown(GlobalVar.TotalMaxLife, PopUpColors.ReaperHealed, at);

        // Two numbers in one place would hide each other.
        if (what.HasFlag(Restore.Mana))
            GlobalVar.Mana += Shown(
                GlobalVar.TotalMaxMana,
                PopUpColors.Mana,
                what == Restore.Mana ? at : at + (0.7, 0)
            );

        int Shown(int maximum, string color, Vec2 where)
        {
            var amount = Maths.Round((float)(share * maximum));
            popUp.ShowAmount(where, color, amount);
            return amount;
        }
    }
}
