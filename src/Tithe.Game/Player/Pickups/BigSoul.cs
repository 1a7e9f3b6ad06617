namespace Tithe.Game;

/// <summary>The soul that a boss leaves behind.</summary>
public sealed class BigSoul : Behaviour
{
    public void SetBigSoul(string proID, int keyID, SceneObject? roomControl) { }
}
