/*
 * Samples the camera's view on a grid of whole units and collects the enemies found there.
 * Activate reaches GetBounds through Cast; an empty scan ends in NoTarget, any other starts the
 * Strike routine. The scan fills _targets, and Strike reads it only after the wind-up, half a
 * second later.
 */
namespace Tithe.Game;

/// <summary>A skill that calls a bolt down on every enemy on the screen.</summary>
public sealed class LightningStrike : SkillBehaviour
{
    private static readonly Wait HalfASecond = Wait.Seconds(0.5f);

    private readonly List<SceneObject> _targets = [];
    private PopUp? _refusal;
    private SceneObject? _windUp;

    public required LayerMask WhatIsEnemy { get; init; }
    public required Template<Lightning> Raio { get; init; }
    public required Template UpThunder { get; init; }
    public required Template<PopUp> PopUp { get; init; }
    public required AudioClip Shazam { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required AudioClip Full { get; init; }

    public required AudioClip UpSound { get; init; }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    public static Vec2 Round(Vec2 toRound) => new(MathF.Round(toRound.X), MathF.Round(toRound.Y));

    /// <summary>Scans the screen for targets, and strikes them or refuses.</summary>
    public void GetBounds()
    {
        if (Camera.Main is not { } camera)
            return;
        var (min, max) = (Round(camera.View.Min), Round(camera.View.Max));
        _targets.Clear();
        // Both ends are included: a view from (-8.4, -4.6) to (8.4, 4.6) is tested at 17 by 11
        // points.
        for (var x = min.X; x <= max.X; x++)
        for (var y = min.Y; y <= max.Y; y++)
        {
            // A large enemy can be met at several points, but must be listed once to get one bolt.
            if (Physics.OverlapCircle(new(x, y), 0.5f, WhatIsEnemy) is { } found && !_targets.Contains(found.Object))
                _targets.Add(found.Object);
        }
        if (_targets.Count == 0)
            NoTarget();
        else
            StartRoutine(Strike());
    }

    public void NoTarget()
    {
        if (PopUp.ShowOnce(ref _refusal, Position, PopUpMessages.NoTarget))
            AudSo.PlayEffect(Full, 0.2f);
    }

    protected override void Cast() => GetBounds();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (_windUp.Exists())
            _windUp.Destroy();
    }

    private IEnumerable<Wait> Strike()
    {
        _windUp = UpThunder.CloneUnder(Object);
        (_windUp.LocalPosition, _windUp.LocalScale) = ((0, 0.75), (2, 2));
        AudSo.PlayEffect(UpSound);
        yield return HalfASecond;

        // An earlier strike may have spent the mana during this wind-up.
        if (GlobalVar.Mana < BS.Scriptable.custo)
            yield break;
        // Mana and cooldown are charged only here, so a strike that stops above costs nothing.
        Pay();
        foreach (var target in _targets)
        {
            // A target may have been destroyed or hidden during the wind-up.
            if (target.Exists() && target.ActiveInScene)
                Raio.Clone(target.Position).SetTarget(target);
        }
        yield return HalfASecond;
        AudSo.PlayEffect(Shazam);
    }
}
