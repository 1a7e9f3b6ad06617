namespace Tithe.Game;

/// <summary>The six base attributes, in the order of the level-up screen's rows.</summary>
public readonly record struct AttributeSet(int Life, int Mana, int Strength, int Intelligence, int Agility, int Luck)
{
    /// <summary>Those of a new reaper, to which a respec returns.</summary>
    public static AttributeSet Starting => new(10, 10, 1, 1, 1, 1);

    public static AttributeSet Saved
    {
        get =>
            new(
                GlobalVar.BaseMaxLife,
                GlobalVar.BaseMaxMana,
                GlobalVar.BaseStr,
                GlobalVar.BaseInt,
                GlobalVar.BaseAgi,
                GlobalVar.BaseLuck
            );
        set =>
            (
                GlobalVar.BaseMaxLife,
                GlobalVar.BaseMaxMana,
                GlobalVar.BaseStr,
                GlobalVar.BaseInt,
                GlobalVar.BaseAgi,
                GlobalVar.BaseLuck
            ) = value;
    }

    /// <summary>A new reaper is of level 10.</summary>
    public int Level => Life + Mana + Strength + Intelligence + Agility + Luck - 14;

    public int this[int row] => ((ReadOnlySpan<int>)[Life, Mana, Strength, Intelligence, Agility, Luck])[row];

    public AttributeSet Changed(int row, int change)
    {
        Span<int> values = [Life, Mana, Strength, Intelligence, Agility, Luck];
        values[row] += change;
        return new(values[0], values[1], values[2], values[3], values[4], values[5]);
    }
}
