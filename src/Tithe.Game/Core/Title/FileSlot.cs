/*
 * Shows one save slot on the title screen and passes its button presses on to the LoadScreen.
 * LoadScreen sets FileNumber and loadScreen right after cloning the slot, and both must be in
 * place before a load, a delete or ShowSave. ShowSave may be repeated, since it sets all three
 * faces anew from the content it is given.
 */
using System.Globalization;

namespace Tithe.Game;

/// <summary>One save slot on the title screen. The button on its object chooses it.</summary>
public sealed class FileSlot : Behaviour
{
    public int FileNumber { get; set; }
    public LoadScreen loadScreen { get; set; } = null!;

    public required LocalizedText FileSlotNumber { get; init; }
    public required LocalizedText StatueTxt { get; init; }
    public required Label Souls { get; init; }
    public required Label PlayedTime { get; init; }

    public required SceneObject FileFound { get; init; }
    public required SceneObject NoFile { get; init; }

    /// <summary>The face of a slot that may hold a game but could not be read.</summary>
    public required SceneObject Unreachable { get; init; }

    public void LoadGame() => loadScreen.LoadGame(FileNumber);

    public void DeleteSave() => loadScreen.OpenDeleteConfirmation(this);

    public void ShowSave(SlotContent content)
    {
        Get<Button>().Interactable = content.Reachable;
        Unreachable.Active = !content.Reachable;
        NoFile.Active = content is { Reachable: true, Record: null };
        FileFound.Active = content is { Reachable: true, Record: not null };
        if (content.Record is not { } save)
            return;

        StatueTxt.ShowStatue(save.StatueToSpawn);
        Souls.Text = save.Souls.ToString(CultureInfo.InvariantCulture);
        PlayedTime.Text = Time.HoursMinutesSeconds(save.TimePlayed);
        // The shown number is the distance from the first slot plus one, so players count from 1:
        // if the slots began at 3, slot 4 would show as 2.
        FileSlotNumber
            .Show("UI", "Arquivo")
            .Set("FileNumber", FileNumber - SaveSlots.Numbers.First() + 1)
            .Set("Star", save.StarSave ? " <sprite=0>" : "");
    }
}
