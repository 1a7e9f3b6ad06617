namespace Tithe.Game;

/// <summary>A skill that starts the reaper's dash.</summary>
public sealed class Dash(DashMove move) : SkillBehaviour
{
    protected override void Cast()
    {
        if (move.TryStart(AudSo, volume: 0.15f))
            Pay();
    }
}
