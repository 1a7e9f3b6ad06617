namespace Tithe.Game;

/// <summary>What a lever switches.</summary>
public interface ILeaver
{
    void SwitchLeaver();
    void LoadLeaver();
}
