namespace Tithe.Game;

/// <summary>The banner that names a newly found place.</summary>
public sealed class NovoLocal : Component
{
    /// <summary>Called at the end of the banner's animation.</summary>
    public void DesativarObjeto() => Object.Active = false;
}
