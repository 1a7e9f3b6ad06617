namespace Tithe.Game;

/// <summary>Hears a yes to its question.</summary>
public interface IYesInteface
{
    void Yes();
}
