namespace Tithe.Game;

/// <summary>Passes the events of the cyborg's animations on to him.</summary>
public sealed class VicCallAnimFunc : Component
{
    public required VictorCyber vc { get; init; }

    public void LightningEnd() => vc.Trovejar();
}
