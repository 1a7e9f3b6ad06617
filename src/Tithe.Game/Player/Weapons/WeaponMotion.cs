namespace Tithe.Game;

/// <summary>What every attack and art of a held weapon needs: its bearer, the aim, and moves blended frame by frame.</summary>
public abstract class WeaponMotion : Behaviour
{
    /// <summary>The loudness of an ordinary swing.</summary>
    protected const float SwingVolume = 0.3f;

    /// <summary>How much faster a weapon comes back than it went out.</summary>
    protected const float ReturnPace = 1.5f;

    private const float FlicksPerSecond = 10;

    protected BaseWeapon BaseWeapon => field ??= Object.FindInParents<BaseWeapon>()!;
    protected Weapon Definition => BaseWeapon.Scriptable;
    protected AudioSource AudSo => field ??= BaseWeapon.Get<AudioSource>();
    protected PlayerControl ReaperController => field ??= Object.FindInParents<PlayerControl>()!;
    protected SceneObject Reaper => ReaperController.Object;

    /// <summary>Degrees anticlockwise from the right, in [0, 360).</summary>
    protected float AimAngle => Reaper.Children[0].Angle;

    /// <summary>-1 while the reaper faces left, else 1.</summary>
    protected int Flip => ReaperSr.FlipX ? -1 : 1;

    private SpriteRenderer ReaperSr => field ??= Reaper.Get<SpriteRenderer>();

    protected static Euler Turned(Euler pose, float degrees) => pose with { Z = pose.Z + degrees };

    /// <summary>Takes the mana, if there is enough of it.</summary>
    protected static bool TrySpendMana(int cost)
    {
        if (GlobalVar.Mana < cost)
            return false;
        GlobalVar.Mana -= cost;
        return true;
    }

    /// <summary>Shows the progress of a move every frame until it has passed 1. The pace is asked anew each frame.</summary>
    protected static IEnumerable<Wait> Blend(Func<float> perSecond, Action<float> show)
    {
        for (var elapsed = 0f; elapsed * perSecond() <= 1; )
        {
            elapsed += Time.Delta;
            show(elapsed * perSecond());
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The angle that lays a weapon's diagonal along the aim, raised by some degrees on either side.</summary>
    protected float AngleAlongAim(float raised = 0) => AimAngle - 90 + (45 + raised) * Flip;

    /// <summary>A turn that lasts a tenth of a second at speed 1, whatever the reaper's agility.</summary>
    protected Wait Flick(Euler from, Euler to, float speed = 1, float pace = 1) =>
        Wait.For(Blend(() => FlicksPerSecond * speed, progress => Pose(Euler.Lerp(from, to, progress * pace))));

    protected Wait Slide(Vec2 from, Vec2 to, float perSecond) =>
        Wait.For(Blend(() => perSecond, progress => Object.LocalPosition = Vec2.Lerp(from, to, progress)));

    protected virtual void Pose(Euler pose) => Object.Rotation = pose;

    /// <summary>Undoes whatever a move that was cut short has left: its flags, its hit areas, its place.</summary>
    protected virtual void ComeToRest() { }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        ComeToRest();
    }
}
