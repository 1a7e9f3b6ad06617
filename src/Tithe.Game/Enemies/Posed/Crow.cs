/*
 * Shows one of four lines in full white on each call of SayRandomThing, and OnFrame clears the
 * text once a second has passed; a call within that second starts it anew.
 */
namespace Tithe.Game;

/// <summary>Rides a knight, and jeers whenever the knight lands a hit.</summary>
public sealed class Crow : Behaviour
{
    private static readonly string[] Taunts = ["13", "14", "15", "16"];

    private float _timer;

    public required LocalizedText SEvent { get; init; }
    public required WorldText TMP { get; init; }

    public void SayRandomThing()
    {
        SEvent.Show("ZavIzeze", Dice.Pick(Taunts));
        (_timer, TMP.Color) = (1, Color.White);
    }

    protected override void OnFrame()
    {
        if (_timer > 0)
            _timer -= Time.Delta;
        else
            TMP.Color = Color.Clear;
    }
}
