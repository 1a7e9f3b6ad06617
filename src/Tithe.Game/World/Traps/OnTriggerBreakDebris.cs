namespace Tithe.Game;

/// <summary>Breaks the fallen rocks that its trigger sweeps over.</summary>
public sealed class OnTriggerBreakDebris : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Wall)
            other.Find<Debris>()?.Break();
    }
}
