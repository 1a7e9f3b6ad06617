namespace Tithe.Tools;

/// <summary>What a playthrough cost, area by area and boss by boss, and the pictures of it. It also gives the bot its life back.</summary>
public sealed class Diary(TestGame game, IReadOnlyList<Area> areas)
{
    private readonly List<Entry> _entries = [];
    private readonly Dictionary<BaseEnemy, (float HP, int Hits)> _wounded = [];
    private Entry? _fight;
    private int _maxLife;
    private float _graceLeft;

    /// <summary>The folder under artifacts for the pictures; with none, none are taken.</summary>
    public string? Album { get; set; }

    public int LifeGiven => _entries.Sum(entry => entry.Damage);

    public IEnumerable<string> Lines() =>
        _entries
            .Select(entry =>
                $"{entry.Name, -20} {entry.Frames / 60, 5} s {entry.Level, 6} {entry.Damage, 7} {entry.Kills, 6}"
                + $" {Ratio(entry.HitsDealt, entry.Kills), 13} {Ratio(entry.LivesOfHits, entry.Damage), 13}"
            )
            .Prepend(
                $"{"", -20} {"time", 7} {"level", 6} {"damage", 7} {"kills", 6} {"hits to kill", 13} {"hits to fall", 13}"
            );

    public void Photograph(string name)
    {
        if (Album is not null)
            game.SaveScreenshot($"{Album}/{name}");
    }

    internal void BeginFight(string boss) => _entries.Add(_fight = new Entry(boss));

    internal void EndFight() => _fight = null;

    internal void Observe()
    {
        if (Scenes.Main.Name != CoreScene.Name || (_fight ?? EntryHere()) is not { } entry)
            return;
        entry.Level = AttributeSet.Saved.Level;
        if (++entry.Frames is 5 * 60 or 20 * 60 or 40 * 60 && entry == _fight)
            Photograph($"Boss {entry.Name} {entry.Frames / 60:00}");
        TopUpLife(entry);
        CountHits(entry);
    }

    private static string Ratio(int total, int count) =>
        count == 0 ? "" : FormattableString.Invariant($"{(float)total / count:0.0}");

    private Entry? EntryHere()
    {
        var at = GameManager.gm.Reaper.Position;
        if (areas.FirstOrDefault(area => ((Rect)area.Bounds).Contains(at)) is not { Name: var name })
            return null;
        if (!_entries.Exists(entry => entry.Name == name))
            _entries.Add(new Entry(name));
        return _entries.Find(entry => entry.Name == name);
    }

    private void TopUpLife(Entry entry)
    {
        var lost = Maths.Ceiling(GlobalVar.TotalMaxLife - GlobalVar.Vida);
        var grace = GameManager.gm.Reaper.Get<BaseReaper>().TempInv;
        if (lost > 0 && GlobalVar.TotalMaxLife == _maxLife)
        {
            entry.Damage += lost;
            // Only a blow starts a time of grace; the poison or burn that it leaves counts towards that blow.
            if (grace > _graceLeft)
                entry.LivesOfHits += GlobalVar.TotalMaxLife;
            GlobalVar.Vida = GlobalVar.TotalMaxLife;
        }
        (_maxLife, _graceLeft) = (GlobalVar.TotalMaxLife, grace);
    }

    private void CountHits(Entry entry)
    {
        if (ControllerSuport.Instance.AM!.NearestEnemy?.Find<BaseEnemy>() is { Dummie: false, HP: > 0 } met)
            _wounded.TryAdd(met, (met.HP, 0));
        foreach (var (enemy, (hp, hits)) in _wounded.ToArray())
        {
            _wounded[enemy] = (enemy.HP, enemy.HP < hp ? hits + 1 : hits);
            if (enemy.HP <= 0)
                (entry.Kills, entry.HitsDealt) = (entry.Kills + 1, entry.HitsDealt + hits + 1);
            if (enemy.HP <= 0 || !enemy.Exists())
                _wounded.Remove(enemy);
        }
    }

    private sealed class Entry(string name)
    {
        public string Name { get; } = name;
        public int Frames { get; set; }
        public int Level { get; set; }
        public int Damage { get; set; }
        public int Kills { get; set; }
        public int HitsDealt { get; set; }

        /// <summary>The reaper's whole life, added up once for each blow that it took.</summary>
        public int LivesOfHits { get; set; }
    }
}
