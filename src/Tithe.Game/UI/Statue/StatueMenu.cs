namespace Tithe.Game;

/// <summary>What a statue offers: rest, levels and travel.</summary>
public sealed class StatueMenu : Behaviour
{
    public void Fechar() { }
}
