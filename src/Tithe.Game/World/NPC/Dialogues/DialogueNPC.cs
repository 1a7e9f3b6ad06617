namespace Tithe.Game;

/// <summary>The talk prompt and the dialogues of something that can be talked to. Disabling it removes it for good.</summary>
public sealed class DialogueNPC : Usable
{
    public required Dialogue[] Texts { get; init; }

    /// <summary>Opens the dialogue box on one of the <see cref="Texts"/>.</summary>
    public void SetDialogue(int num, SceneObject? reaper = null)
    {
        GlobalVar.CurrentLines = Texts[num];
        (reaper ?? Player ?? GameManager.gm.Reaper).Get<Interact>().OpenDialogue();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Meets(other))
            return;
        Player = other.Object;
        Offer();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Meets(other))
            PromptOutsideCombat();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Remove();
    }
}
