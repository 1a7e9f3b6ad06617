namespace Tithe.Game;

/// <summary>The looks of the sea monster; a tentacle rises, idles and dies under the same names.</summary>
public enum YozStates
{
    Idle,
    InWater,
    OutWater,
    Stuned,
    Charge,
    Dead,
}
