namespace Tithe.Content;

/// <summary>Forgotten cells under the town.</summary>
public static class SecretDeathPrisionArea
{
    public static Area Area { get; } =
        new("SecretDeathPrision", x: (-22, 24), y: (-230, -175))
        {
            Look = Looks.Halls(Ramp.Sapphire),
            Music = "SecretDeathPrision",
            IsSecluded = true,
        };
}
