namespace Tithe.Game;

/// <summary>A buff's line on one HUD, shown while the buff runs.</summary>
/// <param name="description">Null for a buff whose icon says it all.</param>
public sealed class BuffEntry(BuffKind kind, SceneObject line, IShowsText seconds, LocalizedText? description)
{
    private const string Table = "Buffs";

    private float _describedPower = float.NaN;

    public BuffKind Kind => kind;

    internal void Refresh()
    {
        var running = kind.Duration > 0;
        if (running)
        {
            seconds.Show($"{Maths.Round(kind.Duration)}");
            Describe();
        }
        if (line.Active != running)
            line.Active = running;
    }

    private void Describe()
    {
        if (_describedPower == kind.Power || kind is not { TextKey: { } key, TextVariable: { } variable })
            return;
        _describedPower = kind.Power;
        description?.String = new LocalizedString(Table, key).Set(
            variable,
            kind.Power * (kind.RaisesAttribute ? 100 : 1)
        );
    }
}
