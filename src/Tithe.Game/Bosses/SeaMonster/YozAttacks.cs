namespace Tithe.Game;

/// <summary>What the sea monster does once it has surfaced in line with the reaper.</summary>
public enum YozAttacks
{
    WaterJet,
    IceShards,
}
