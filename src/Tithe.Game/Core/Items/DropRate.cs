namespace Tithe.Game;

/// <summary>A row of a loot table: an item and its chance in percent.</summary>
public readonly record struct DropRate(DropType DropType, int ID, float dropRate);
