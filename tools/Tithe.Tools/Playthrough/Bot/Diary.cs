namespace Tithe.Tools;

/// <summary>
/// What a playthrough cost, area by area and fight by fight, and the pictures of it. In a fight with a boss or a
/// mini-boss it also gives the bot its life back after every hit; anywhere else the reaper can fall.
/// </summary>
public sealed class Diary(TestGame game, IReadOnlyList<Area> areas)
{
    private readonly List<Entry> _entries = [];
    private readonly Dictionary<BaseEnemy, (float HP, int Hits, bool Flinching)> _wounded = [];
    private Entry? _fight;
    private (BaseEnemy Boss, Entry Entry)? _miniBoss;
    private (int Max, float Life, float Grace, float Poison, float Burn) _last;

    /// <summary>The poison or burn that runs was left by a blow, and not by the ground.</summary>
    private bool _leftByABlow;

    /// <summary>Areas in which life is topped up as in a fight, each with the reason.</summary>
    public IReadOnlyDictionary<string, string> Sheltered { get; set; } = new Dictionary<string, string>();

    /// <summary>The folder under artifacts for the pictures; with none, none are taken.</summary>
    public string? Album { get; set; }

    public int LifeGiven => _entries.Sum(entry => entry.Given);

    public int Deaths => _entries.Sum(entry => entry.Deaths);

    /// <summary>Whether the bot is in a fight or an area in which its life is topped up.</summary>
    public bool IsSheltered =>
        _fight is not null
        || _miniBoss is not null
        || (
            Scenes.Main.Name == CoreScene.Name
            && EntryAt(GameManager.gm.Reaper.Position) is { } here
            && Sheltered.ContainsKey(here.Name)
        );

    /// <summary>The areas crossed and the fights fought, in the order they began.</summary>
    public IReadOnlyList<Entry> Entries => _entries;

    public IEnumerable<string> Lines() =>
        _entries
            .Select(entry =>
                $"{entry.Name + (Sheltered.ContainsKey(entry.Name) ? " *" : ""), -20} {entry.Frames / 60, 5} s {entry.Level, 6} {entry.Damage, 7:0} {entry.Lives, 6:0.0}"
                + $" {entry.Deaths, 6} {entry.Kills, 6} {Shown(entry.HitsToKill), 13} {Shown(entry.HitsToFall), 13}"
            )
            .Prepend(
                $"{"", -20} {"time", 7} {"level", 6} {"damage", 7} {"lives", 6} {"deaths", 6} {"kills", 6}"
                    + $" {"hits to kill", 13} {"hits to fall", 13}"
            );

    public void Photograph(string name)
    {
        if (Album is not null)
            game.SaveScreenshot($"{Album}/{name}");
    }

    internal void BeginFight(string boss) => _entries.Add(_fight = new Entry(boss, EntryKind.Boss));

    internal void EndFight() => _fight = null;

    /// <summary>
    /// Counts a fall against the area where it happened, and gives how many that area has cost. A fall ends any fight:
    /// the walk back from the statue is not topped up.
    /// </summary>
    internal (string Area, int Deaths) Fell(Vec2 at)
    {
        EndFight();
        var entry = EntryAt(at) ?? EntryFor("elsewhere", EntryKind.Area);
        return (entry.Name, ++entry.Deaths);
    }

    internal void Observe()
    {
        if (Scenes.Main.Name != CoreScene.Name)
            return;
        var fight = _fight ?? MiniBossFight();
        if ((fight ?? EntryAt(GameManager.gm.Reaper.Position)) is not { } entry)
            return;
        entry.Level = AttributeSet.Saved.Level;
        if (++entry.Frames is 5 * 60 or 20 * 60 or 40 * 60 && entry == _fight)
            Photograph($"Boss {entry.Name} {entry.Frames / 60:00}");
        Wounds(entry, topUp: fight is not null || Sheltered.ContainsKey(entry.Name));
        CountHits(entry);
    }

    private static string Shown(float? ratio) => ratio is { } value ? FormattableString.Invariant($"{value:0.0}") : "";

    private Entry? EntryAt(Vec2 at) =>
        areas.FirstOrDefault(area => ((Rect)area.Bounds).Contains(at)) is { Name: var name }
            ? EntryFor(name, EntryKind.Area)
            : null;

    private Entry EntryFor(string name, EntryKind kind)
    {
        if (_entries.Find(entry => entry.Name == name && entry.Kind == kind) is { } known)
            return known;
        var entry = new Entry(name, kind);
        _entries.Add(entry);
        return entry;
    }

    /// <summary>A mini-boss fights as any enemy does, and its fight lasts while it is in combat with the reaper.</summary>
    private Entry? MiniBossFight()
    {
        var boss = GameManager
            .gm.InCombat.Select(fighter => fighter.Find<BaseEnemy>())
            .FirstOrDefault(enemy => enemy is { Boss: true, HP: > 0 } && enemy.Find<EnemyBehaviour>() is not null);
        if (boss is null)
            _miniBoss = null;
        else if (_miniBoss?.Boss != boss)
            _entries.Add((_miniBoss = (boss, new Entry(boss.Object.Name, EntryKind.MiniBoss))).Value.Entry);
        return _miniBoss?.Entry;
    }

    /// <summary>Notes what life was lost since the last frame, and in a fight gives it back.</summary>
    private void Wounds(Entry entry, bool topUp)
    {
        var (max, life) = (GlobalVar.TotalMaxLife, GlobalVar.Vida);
        var reaper = GameManager.gm.Reaper.Get<BaseReaper>();
        var (grace, poison, burn) = (reaper.TempInv, reaper.Poison.TimeLeft, reaper.Burn.TimeLeft);
        // Only a blow starts a time of grace, and the poison or burn that it leaves starts with it.
        var blow = grace > _last.Grace;
        if (poison > _last.Poison || burn > _last.Burn)
            _leftByABlow = blow;
        if (max == _last.Max && life < _last.Life)
        {
            var lost = _last.Life - MathF.Max(life, 0);
            entry.Damage += lost;
            entry.Lives += lost / max;
            if (blow || _leftByABlow && (poison > 0 || burn > 0))
                entry.DamageOfBlows += lost;
            if (blow)
                (entry.LivesOfHits, entry.Blows) = (entry.LivesOfHits + max, entry.Blows + 1);
        }
        if (topUp && life < max && life > 0)
        {
            entry.Given += Maths.Ceiling(max - life);
            GlobalVar.Vida = life = max;
        }
        _last = (max, life, grace, poison, burn);
    }

    /// <summary>
    /// Counts the blows that strike each enemy met, and those it took to kill it. A blow makes it flinch; a tick of the
    /// burn or poison that a blow left takes life without it, and is no blow.
    /// </summary>
    private void CountHits(Entry entry)
    {
        if (ControllerSuport.Instance.AM!.NearestEnemy?.Find<BaseEnemy>() is { Dummie: false, HP: > 0 } met)
            _wounded.TryAdd(met, (met.HP, 0, met.BlinkInv));
        foreach (var (enemy, (hp, hits, flinching)) in _wounded.ToArray())
        {
            var struck = enemy.HP < hp && enemy.BlinkInv && !flinching ? hits + 1 : hits;
            _wounded[enemy] = (enemy.HP, struck, enemy.BlinkInv);
            if (enemy.HP <= 0)
                (entry.Kills, entry.HitsDealt) = (entry.Kills + 1, entry.HitsDealt + struck);
            if (enemy.HP <= 0 || !enemy.Exists())
                _wounded.Remove(enemy);
        }
    }

    public enum EntryKind
    {
        Area,
        Boss,
        MiniBoss,
    }

    public sealed class Entry(string name, EntryKind kind)
    {
        public string Name { get; } = name;
        public EntryKind Kind { get; } = kind;
        public int Frames { get; set; }
        public int Level { get; set; }
        public float Damage { get; set; }

        /// <summary>
        /// The damage of the blows and of the poison or burn that they leave; not that of the poison or fire of the
        /// ground, which no blow dealt.
        /// </summary>
        public float DamageOfBlows { get; set; }

        /// <summary>The damage taken, in whole lives of the reaper as they were at each blow.</summary>
        public float Lives { get; set; }

        public int Deaths { get; set; }
        public int Given { get; set; }
        public int Kills { get; set; }
        public int HitsDealt { get; set; }

        /// <summary>The blows that the reaper took, each of which starts a time of grace.</summary>
        public int Blows { get; set; }

        /// <summary>The reaper's whole life, added up once for each blow that it took.</summary>
        public float LivesOfHits { get; set; }

        public float? HitsToKill => Kills == 0 ? null : (float)HitsDealt / Kills;

        public float? HitsToFall => DamageOfBlows <= 0 ? null : LivesOfHits / DamageOfBlows;
    }
}
