namespace Tithe.Game;

/// <summary>Counts the timed buffs down and shows them.</summary>
public sealed class Buffs : Behaviour
{
    public void SetStrBuff(float duration, float power) { }

    public void SetIntBuff(float duration, float power) { }
}
