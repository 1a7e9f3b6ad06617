/*
 * Names its label after the statue ID on start, so TravelMenu has to set it before then.
 */
namespace Tithe.Game;

/// <summary>One statue in the travel list.</summary>
public sealed class TravelSlot : Behaviour
{
    public required LocalizedText MyName { get; init; }

    public int ID { get; set; }
    public TravelMenu? Travel { get; set; }

    public void Pressed() => Travel?.SetDestination(ID);

    protected override void OnStarted() => MyName.ShowStatue(ID);
}
