namespace Tithe.Game;

/// <summary>Something that offers itself to the reaper's interact button, with a prompt if one of its children is one.</summary>
public abstract class Usable : Behaviour
{
    /// <summary>The reaper, once it has come near.</summary>
    public SceneObject? Player { get; protected set; }

    protected ButtonPrompt? Prompt => field ??= Object.FindInChildren<ButtonPrompt>();

    /// <summary>Whether the interact button can reach this object now.</summary>
    protected bool IsOffered => Hands?.Interagindo.Contains(Object) ?? false;

    protected Interact? Hands => Player.Exists() ? Player.Find<Interact>() : null;

    /// <summary>Contacts also reach a disabled behaviour, which must not act on them.</summary>
    protected bool Meets(Collider other) => IsLive && other.Tag == Tags.Player;

    protected void Offer()
    {
        if (!IsOffered)
            Hands?.ChangeInteraction(Object);
    }

    protected void PromptOutsideCombat()
    {
        if (!GameManager.gm.IsInCombat)
            Prompt?.Shown = true;
    }

    protected void Withdraw()
    {
        Prompt?.Shown = false;
        if (IsOffered)
            Hands?.RemoveInteraction(Object);
    }

    /// <summary>The reaper's leaving takes the offer back.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (Meets(other))
            Withdraw();
    }

    protected override void OnDisabled() => Withdraw();
}
