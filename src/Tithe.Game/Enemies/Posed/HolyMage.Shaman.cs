namespace Tithe.Game;

// The shaman: each cast raises a servant, calls one, or heals one.
public sealed partial class HolyMage
{
    private const int MostInvocations = 2;
    private const float SummonRadius = 2;

    private readonly List<HolyKnight> _invocations = [];

    /// <summary>The servant that it calls. Having one makes it a shaman.</summary>
    public Template<HolyKnight>? Monster { get; init; }
    public bool ResurectableMonster { get; init; }

    /// <summary>Its servants, standing or fallen, in the order in which they were called.</summary>
    public IReadOnlyList<HolyKnight> Invocations => _invocations;

    private void Summon(Template<HolyKnight> servant)
    {
        _invocations.RemoveAll(summon => !summon.Exists());
        if (ResurectableMonster && _invocations.Find(summon => summon.Skeleton && summon.EB.IsDead()) is { } corpse)
        {
            PlayCastSound();
            corpse.Unkill();
        }
        else if (_invocations.Count >= MostInvocations)
            ChooseWhoHeals(_invocations[0].BE, _invocations[1].BE);
        else if (Arrivals.OnRing(Position, SummonRadius) is { } place)
        {
            PlayCastSound();
            _invocations.Add(Arrivals.Bring(servant, place, by: Object, parent: null));
        }
    }

    private void ChooseWhoHeals(BaseEnemy first, BaseEnemy second)
    {
        var patient = first.HP > 0 && first.HP < second.HP ? first : second;
        if (patient.HP > 0)
            AttackPrefab.Clone(Position).Get<ShamanHeal>().SetTarget(patient);
    }

    private void KillInvocations()
    {
        foreach (var summon in _invocations.Where(summon => summon.Exists()))
        {
            summon.SetSkeleton(false);
            if (summon.BE.HP > 0)
                summon.Kill();
        }
    }
}
