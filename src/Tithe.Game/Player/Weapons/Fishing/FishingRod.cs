namespace Tithe.Game;

/// <summary>The art of the rod: cast onto water, stand still until a fish bites, and pull within the second.</summary>
public sealed class FishingRod : WeaponMotion
{
    private const float BiteTime = 1;
    private const float WaterRadius = 0.3f;
    private const float Leeway = 0.1f;

    private Collider? _water;
    private Vec2 _endPosition;
    private Vec2 _reaperFishPos;
    private int _randomFishTime;
    private bool _madeSound;

    /// <summary>Carries over from one cast to the next; only a missed bite starts it again.</summary>
    private float _fishTimer;

    public required FishingBait Bait { get; init; }

    /// <summary>The length of a cast, from the bait.</summary>
    public float MaxDistance { get; init; } = 5;

    public required LayerMask Water { get; init; }

    /// <summary>How far the cast bows to the side.</summary>
    public required float MaxCurveMultiplier { get; init; }

    public required float RodSpeed { get; init; }
    public required Template ItemDrop { get; init; }
    public required Template<PopUp> PopUp { get; init; }
    public required AudioClip Swing { get; init; }
    public required AudioClip Splash { get; init; }
    public required AudioClip Catch { get; init; }
    public required AudioClip Snap { get; init; }
    public required AudioClip Unlucky { get; init; }
    public required AudioClip Error { get; init; }

    /// <summary>The rod is being swung for a cast.</summary>
    public bool Casting { get; private set; }

    /// <summary>The bait is out.</summary>
    public bool Fishing { get; private set; }

    /// <summary>A fish is biting now.</summary>
    public bool Baited { get; private set; }

    public void WeaponArt()
    {
        if (Fishing)
        {
            Pull();
            return;
        }

        _endPosition = Bait.Position + Vec2.FromAngle(AimAngle) * MaxDistance;
        _water = Physics.OverlapCircle(_endPosition, WaterRadius, Water);
        if (_water is null)
            Tell(PopUpMessages.NoWater, Error, 0.2f);
        else
            StartRoutine(Cast());
    }

    public void Pull()
    {
        if (!Baited)
            StopFishing();
        else if (_water.Exists() && _water.Find<FishLootTable>() is { } table)
            TryDrop(table);
    }

    protected override void OnFrame()
    {
        if (Fishing && Vec2.Distance(Reaper.Position, _reaperFishPos) > Leeway)
            StopFishing();
        if (Bait.HasLanded)
            WaitForFish();
    }

    protected override void ComeToRest()
    {
        Casting = false;
        ReelIn();
    }

    private IEnumerable<Wait> Cast()
    {
        var (start, top) = (Object.Rotation, Turned(Object.Rotation, Definition.Angle));
        Casting = true;
        AudSo.PlayEffect(Swing, SwingVolume);
        yield return Flick(start, top, RodSpeed);
        _reaperFishPos = Reaper.Position;
        Bait.Fly(_endPosition, Vec2.FromAngle(AimAngle + 90 * Flip) * MaxCurveMultiplier);
        Fishing = true;
        DrawWaitingTime();
        yield return Flick(top, start, RodSpeed, ReturnPace);
        Casting = false;
    }

    private void DrawWaitingTime() => _randomFishTime = Dice.Range(5, 20);

    private void WaitForFish()
    {
        if (!_madeSound)
        {
            _madeSound = true;
            Bait.Spray.Play();
            AudSo.PlayEffect(Splash);
        }

        _fishTimer += Time.Delta;
        if (_fishTimer < _randomFishTime)
            Bait.Bob();
        else if (_fishTimer >= _randomFishTime + BiteTime)
        {
            (_fishTimer, Baited) = (0, false);
            DrawWaitingTime();
        }
        else if (!Baited)
        {
            Baited = true;
            Bait.Dip();
            ShakeCam.Instance.ShakeCamera(0.5f, BiteTime);
            AudSo.PlayEffect(Catch, 0.3f);
        }
    }

    private void TryDrop(FishLootTable table)
    {
        StopFishing();
        if (table.CatchOf(Dice.Range(0.01f, 100f)) is not { } row)
        {
            Tell(PopUpMessages.NothingCaught, Unlucky);
            return;
        }

        // Made under the water and then let go, so that it belongs to the water's area.
        var drop = ItemDrop.Clone(_endPosition, default(Euler), table.Object);
        drop.Get<ItemDrop>().SetItem(row.DropType, row.ID);
        drop.SetParent(null);
        // On the reaper, so that a catch is not left out on the water if the rod is put away.
        ReaperController.StartRoutine(DropToPlayer(drop, _endPosition, Reaper, Object.LocalPosition));
    }

    private static IEnumerable<Wait> DropToPlayer(SceneObject drop, Vec2 from, SceneObject reaper, Vec2 grip)
    {
        for (var time = 0f; time < 1 && drop.Exists(); time += 2 * Time.Delta)
        {
            drop.Position = Vec2.Lerp(from, reaper.Position + grip, time);
            yield return Wait.NextFrame;
        }
    }

    private void StopFishing()
    {
        AudSo.PlayEffect(Baited ? Swing : Snap, Baited ? SwingVolume : 1);
        ReelIn();
    }

    private void ReelIn()
    {
        Fishing = Baited = _madeSound = false;
        Bait.ReelIn();
    }

    private void Tell(string message, AudioClip sound, float volume = 1)
    {
        PopUp.Clone(Position).Display(message, localize: true);
        AudSo.PlayEffect(sound, volume);
    }
}
