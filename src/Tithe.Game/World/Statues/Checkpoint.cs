namespace Tithe.Game;

/// <summary>A statue that lights up and saves the game whenever the reaper walks into its trigger.</summary>
public sealed class Checkpoint : Usable
{
    private const float Reach = 2.5f;
    private const float Volume = 0.4f;
    private const float FlameFrameSeconds = 0.1f;

    private float _frametime;

    public required Statue Estatua { get; init; }

    /// <summary>Unlit, and the two frames of the flame.</summary>
    public required Sprite[] Statue { get; init; }
    public required SceneObject SpawnPoint { get; init; }

    /// <summary>Its clip is the fire's loop.</summary>
    public required AudioSource AudSo { get; init; }
    public required AudioClip FlameOn { get; init; }

    /// <summary>The thumbnail's camera, on an inactive object.</summary>
    public required Camera Cam { get; init; }

    /// <summary>What is shown only while it burns.</summary>
    public SceneObject? Glow { get; init; }

    public bool lit { get; private set; }

    private SpriteRenderer Look => field ??= Get<SpriteRenderer>();

    /// <summary>Makes it known, and the place where the reaper comes back, without saving.</summary>
    public void ForceAdd()
    {
        GlobalVar.LastStatue = Estatua.ID;
        GameManager.gm.mainCanvas.AddStatue(Estatua);
    }

    protected override void OnCreated() => (Estatua.SpawnPointX, Estatua.SpawnPointY) = SpawnPoint.Position;

    protected override void OnStarted()
    {
        if (!GameManager.gm.mainCanvas.HasStatue(Estatua))
            StartRoutine(StatueThumbnail.Take(Cam, Estatua.ID));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (lit || !Meets(other))
            return;
        Player = other.Object;
        SetLit(true);
        ForceAdd();
        SaveSlots.SaveCurrent(onSaved: () => Hands?.DisplayAutoSaveIcon());
        StartRoutine(Ignite());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!lit || !Meets(other))
            return;
        SetLit(false);
        AudSo.Volume = 0;
        // A reaper that is teleported away leaves without ever having been out of reach.
        Withdraw();
    }

    protected override void OnFrame()
    {
        if (!lit)
            return;
        AudSo.Volume = GlobalVar.SFX * Volume;
        _frametime = Maths.Repeat(_frametime + Time.Delta, 2 * FlameFrameSeconds);
        Look.Sprite = Statue[_frametime < FlameFrameSeconds ? 2 : 1];
        if (Vec2.Distance(Player!.Position, Position) > Reach)
        {
            Withdraw();
            return;
        }
        Prompt?.Shown = true;
        Offer();
    }

    private void SetLit(bool burns)
    {
        lit = burns;
        Look.Sprite = Statue[burns ? 1 : 0];
        Glow?.Active = burns;
    }

    private IEnumerable<Wait> Ignite()
    {
        if (Scenes.SecondsSinceLoad >= 1)
            AudSo.PlayEffect(FlameOn, Volume);
        yield return Wait.Seconds(0.5f);
        if (lit)
            AudSo.Play();
    }
}
