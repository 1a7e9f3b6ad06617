/*
 * PopUpShowing.ShowOnce passes such a key to PopUp.Display, which pairs it with PopUp.Table, so
 * each value must match its entry in that table.
 */
namespace Tithe.Game;

/// <summary>The keys of the pop-up table.</summary>
public static class PopUpMessages
{
    public const string InventoryFull = "0";
    public const string AlreadyOwned = "1";
    public const string TooFewSouls = "2";
    public const string Bought = "3";
    public const string Invulnerable = "4";
    public const string NoAmmunition = "5";
    public const string NothingCaught = "6";
    public const string NoWater = "7";
    public const string NoTarget = "8";
    public const string SoulsRecovered = "9";
}
