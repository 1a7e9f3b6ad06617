namespace Tithe.Game;

/// <summary>The art in which a scythe is raised and a hook flies out on its chain and back.</summary>
public sealed class HookScythe : WeaponMotion
{
    private const float TipRadius = 0.3f;

    /// <summary>Its children are the links, which travel along its diagonal.</summary>
    public required SceneObject ChainMaster { get; init; }

    public required SpriteRenderer Blade { get; init; }
    public required float ChainLinkDistance { get; init; }

    /// <summary>Seconds out, and as many back.</summary>
    public required float Duration { get; init; }

    /// <summary>What the blade must be clear of.</summary>
    public required LayerMask WhatImLookingFor { get; init; }

    public required int Custo { get; init; }
    public required AudioClip Throw { get; init; }
    public float Speed { get; init; } = 0.5f;

    /// <summary>The hook is out.</summary>
    public bool Hooking { get; set; }

    public void WeaponArt()
    {
        var tip = Object.ToWorldPoint(new Vec2(Blade.Bounds.Width, Blade.Bounds.Height) / 2);
        var isBlocked = Physics.OverlapCircle(tip, TipRadius, WhatImLookingFor) is not null;
        if (!Get<EspadaFoice>().StartAttack && !isBlocked && TrySpendMana(Custo))
            StartRoutine(Cast());
    }

    private IEnumerable<Wait> Cast()
    {
        ReaperController.StartImpulse(0, 0.4f);
        yield return Flick(Object.Rotation, Turned(Object.Rotation, Definition.Angle), Speed);
        // The scythe took its resting pose earlier in this frame, and must be held raised from here on.
        Pose(Turned(Object.Rotation, Definition.Angle));
        AudSo.PlayEffect(Throw);
        foreach (var link in ChainMaster.Children)
            link.Get<HookScytheChain>().StartExpanding(ChainLinkDistance, Duration);
    }
}
