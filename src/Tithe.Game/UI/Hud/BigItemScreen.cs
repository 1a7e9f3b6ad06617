/*
 * Shows one item on a card while the game stands still. SetItem stores the item and activates the
 * object; OnEnabled then pauses sound and time, takes the controls and fills in the picture and
 * texts. OnFrame counts the reading time and only then lets the button or the keys close the card.
 * Closing merely deactivates the object, and OnDisabled gives back all that OnEnabled took, so the
 * two must be changed together.
 */
using System.Globalization;

namespace Tithe.Game;

/// <summary>The card that stops the game to announce an important item. The button on its object closes it.</summary>
public sealed class BigItemScreen : ModalScreen
{
    private const float ReadingSeconds = 2.5f;

    private float _timer;

    public required Image ItemSprite { get; init; }
    public required LocalizedText ItemName { get; init; }
    public required LocalizedText ItemDescription { get; init; }
    public required AudioClip Open { get; init; }

    /// <summary>Says how to go on; it is shown once the card can be closed.</summary>
    public required LocalizedText ClosePrompt { get; init; }

    public int ID { get; private set; }
    public DropType Type { get; private set; }

    private Button Botao => field ??= Get<Button>();

    /// <summary>The button, or the word, for holding a weapon's art.</summary>
    public static string SetArtString() =>
        ControllerSuport.Instance.ForDevice(
            "<sprite=14>",
            "<sprite=17>",
            Localization.Current.SelectedLocale == Locale.Portuguese ? "Segure" : "Hold"
        );

    /// <summary>Only announces the item: the caller has put it in the inventory.</summary>
    public void SetItem(DropType tipo, int id)
    {
        (Type, ID) = (tipo, id);
        // Switching off first makes OnEnabled run even if a card is already up, and lets
        // OnDisabled remove the key handlers before they are added again. The type and ID must be
        // set by then, because Fill reads them.
        Object.Active = false;
        Object.Active = true;
    }

    public void Close()
    {
        // The keys come through here as well, so a press during the reading time does nothing.
        if (Botao.Interactable)
            Object.Active = false;
    }

    protected override void OnEnabled()
    {
        SoundManager.sm.Pause();
        TakeControls();
        Play(Open, 0.5f);
        Botao.Interactable = ClosePrompt.Object.Active = false;
        _timer = 0;
        Time.Scale = 0;
        Fill();
        CS.InputActions.UI.Next.Performed += CloseByKey;
        CS.InputActions.UI.Unpause.Performed += CloseByKey;
    }

    protected override void OnFrame()
    {
        // Counts by Time.Step, as Time.Scale is 0 while the card is up. The card can be closed
        // once the sum exceeds 2.5.
        _timer += Time.Step;
        Botao.Interactable = ClosePrompt.Object.Active = _timer > ReadingSeconds;
        // Set every frame, so the prompts follow a change of input device while the card is open.
        ItemDescription.String?.Set("ArtPrompt", SetArtString());
        ClosePrompt.String?.Set("ButtonPrompt", CS.ForDevice("<sprite=8> ", "<sprite=6> ", ""));
    }

    protected override void OnDisabled()
    {
        // Without this each showing would leave one more handler behind, and a single press would
        // call Close several times.
        CS.InputActions.UI.Next.Performed -= CloseByKey;
        CS.InputActions.UI.Unpause.Performed -= CloseByKey;
        Time.Scale = 1;
        ReturnControls("BigScreen");
        SoundManager.sm.Unpause();
    }

    private void CloseByKey(ActionContext press) => Close();

    private void Fill()
    {
        // An ID that is not found, or another type, matches no case and leaves the picture and
        // texts as they were.
        switch (Type)
        {
            case DropType.Weapon when Database.GetWeaponByID(ID) is { } weapon:
                Show("Weapons", weapon.Icon)
                    .Set("BloodLoss", WithLuck(weapon.BloodLoss))
                    .Set("ArtPrompt", SetArtString());
                break;
            case DropType.Skill when Database.GetSkillByID(ID) is { } skill:
                Show("Skills", skill.Icon).Set("BloodLoss", WithLuck(skill.BloodLoss));
                break;
            case DropType.Consumable when Database.GetPotByID(ID) is { } pot:
                Show("Consumables", pot.Icon);
                break;
            case DropType.KeyItem when Database.GetKeyByID(ID) is { } key:
                Show("KeyItems", key.Icon);
                break;
        }

        // Drops the fraction, so 12.9 is shown as 12.
        static float WithLuck(float bloodLoss) => MathF.Truncate(AttackItem.BloodLossWithLuck(bloodLoss));
    }

    /// <summary>Gives the description, for its variables.</summary>
    private LocalizedString Show(string table, Sprite icon)
    {
        // The ID serves as the key in both tables: weapon 7 takes its name from entry "7" of
        // "Weapons" and its text from entry "7" of "WeaponsDescriptions".
        var entry = ID.ToString(CultureInfo.InvariantCulture);
        ItemSprite.Sprite = icon;
        ItemName.Show(table, entry);
        return ItemDescription.Show(table + "Descriptions", entry);
    }
}
