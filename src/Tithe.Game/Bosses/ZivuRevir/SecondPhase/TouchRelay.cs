namespace Tithe.Game;

/// <summary>Passes the contacts of a hit area on to the part that wields it.</summary>
public sealed class TouchRelay : Behaviour
{
    public event Action<Collider>? Entered;
    public event Action<Collider>? Stayed;

    protected override void OnTriggerEnter(Collider other) => Entered?.Invoke(other);

    protected override void OnTriggerStay(Collider other) => Stayed?.Invoke(other);
}
