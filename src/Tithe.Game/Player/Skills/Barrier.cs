namespace Tithe.Game;

/// <summary>A skill that raises a reflecting shield for half a second.</summary>
public sealed class Barrier : SkillBehaviour
{
    /// <summary>The shield, inactive at rest.</summary>
    public required SceneObject Barreira { get; init; }

    protected override void Cast()
    {
        Pay();
        StartRoutine(Bloquear());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Barreira.Active = false;
    }

    private IEnumerable<Wait> Bloquear()
    {
        Barreira.Active = true;
        yield return Wait.Seconds(0.5f);
        Barreira.Active = false;
    }
}
