namespace Tithe.Content;

/// <summary>A kind of swordsman, armoured or bare to the bone.</summary>
internal sealed record KnightBreed : Breed<HolyKnight>
{
    public string Arc { get; init; } = "swing.steel";

    /// <summary>Above 0, its hits make the reaper bleed.</summary>
    public int Bloodloss { get; init; }
    public bool HasCrow { get; init; }

    /// <summary>It is called by a shaman: it fades in, and leaves bones to be raised.</summary>
    public bool Summoned { get; init; }

    protected override float Reach => 1.15f;

    protected override HolyKnight Animate(EnemyBody body)
    {
        if (HasCrow)
            AddCrow(body.Object);
        if (Summoned)
        {
            body.BE.FadeEffect = true;
            body.Object.AddFlash("splat.green.large", 0.07f, (0, -0.375), DrawOrder.Floor).Active = true;
        }
        return new()
        {
            Sprites = Poses,
            Power = Power,
            CooldownTime = Cooldown,
            Elite = Elite,
            AttackCollision = AddSwing(body, Arc),
            Swish = Sound("swish"),
            Death = Sound("death"),
            VolumeMult = 0.4f,
            PT = Bloodloss > 0 ? PowerType.Bleed : PowerType.None,
            Bloodloss = Bloodloss,
            Skeleton = Summoned,
        };
    }

    private static void AddCrow(SceneObject knight)
    {
        var taunt = knight.AddChild("Taunt", (0, 2.2));
        var text = taunt.Add(new WorldText(Fonts.Body) { Color = Color.Clear, SortingOrder = DrawOrder.Label });
        knight.Add(new Crow { TMP = text, SEvent = taunt.Add(new LocalizedText()) });
    }
}
