/*
 * Draws the reaper by switching between the sprites of the equipped costume, in step with the
 * footsteps and the trail. ChangeSkin has to run before Animate, since the list of frames starts
 * empty and Show indexes into it. Animate then runs every frame and picks the next pose from
 * movement, freeze and Dead.
 */
namespace Tithe.Game;

// The costume's four frames, the footsteps and the trail.
public sealed partial class PlayerControl
{
    private const float FrameSeconds = 0.2f;
    private const float StepVolume = 0.6f;

    private IReadOnlyList<Sprite> _frames = [];
    private ParticleEmitter? _trail;
    private Pose _pose;
    private float _frameTime;

    /// <summary>
    /// The values index the costume's sprites, so their order must match that of Skin.
    /// </summary>
    private enum Pose
    {
        Standing,
        Stepping,
        Breathing,
        Fallen,
    }

    /// <summary>The wings of the winged costume.</summary>
    public required SceneObject Asas { get; init; }

    public required Template<ParticleEmitter> DustPart { get; init; }
    public required Template<ParticleEmitter> FirePart { get; init; }
    public required AudioClip Step1 { get; init; }
    public required AudioClip Step2 { get; init; }

    private SpriteRenderer Renderer => field ??= Get<SpriteRenderer>();

    /// <summary>Puts on the costume <see cref="GlobalVar.EquipedSkinID"/>, or the plain one if there is no such.</summary>
    public void ChangeSkin()
    {
        var skin = Database.GetSkinByID(GlobalVar.EquipedSkinID) ?? Database.GetSkinByID(SkinIds.Plain)!;
        _frames = skin.Skin;
        Show(_pose);
        Asas.Active = skin.ID == SkinIds.Winged;
        _trail?.Object.Destroy();
        _trail = (Asas.Active ? FirePart : DustPart).CloneUnder(Object);
    }

    private void Animate()
    {
        if (Dead)
        {
            Show(Pose.Fallen);
            return;
        }
        var moving = !movement.IsAt(Vec2.Zero) && !GlobalVar.DisableInput;
        if (moving)
            _trail?.Play();
        else
            _trail?.Stop();
        // The frame time stands still while input is disabled. A fallen pose does not wait for it,
        // so a revived reaper gets up at once.
        if (GlobalVar.DisableInput || (_frameTime += Time.Delta) <= FrameSeconds && _pose != Pose.Fallen)
            return;

        _frameTime = 0;
        // Steer does not run during a lunge, so movement keeps its old value and freeze has to
        // rule out the steps.
        var walking = moving && !freeze;
        if (walking)
            Get<AudioSource>().PlayEffect(_pose == Pose.Standing ? Step2 : Step1, StepVolume);
        var offBeat = walking ? Pose.Stepping : Pose.Breathing;
        Show(_pose == Pose.Standing ? offBeat : Pose.Standing);
    }

    private void Show(Pose pose) => Renderer.Sprite = _frames[(int)(_pose = pose)];
}
