/*
 * Each talk does one thing, tried in a fixed order: the first meeting, then one held book, then
 * the vault key, then idle words. Two records carry the state between talks: one marks the
 * meeting, the other counts books from 0, so its stage is one less than the books given.
 */
namespace Tithe.Game;

/// <summary>The scholar who gives a weapon slot for each of three books, and then the key of his vault.</summary>
public sealed class Fikri : QuestGiver
{
    public const string MetKey = "FikriFirstTalk";
    public const string BooksKey = "FikriBooks";
    public const int VaultKey = 10;

    /// <summary>The record starts at 0 with the first book.</summary>
    private const int AllBooksGiven = 2;
    private static readonly int[] Books = [5, 9, 18];

    public override int DialogueCount => 7;

    private static Progress? FirstTalk => Record(MetKey);
    private static Progress? FikriBooks => Record(BooksKey);

    public override void Falar()
    {
        if (FirstTalk is null)
        {
            Dnpc.SetDialogue(0);
            Begin(MetKey);
        }
        else if (Array.FindIndex(Books, Database.HasKey) is var held and >= 0)
            TakeBook(held);
        else if (FikriBooks?.Stage == AllBooksGiven)
        {
            Dnpc.SetDialogue(5);
            Database.AddKey(VaultKey);
            // Stage 3 keeps the key and the skin from being given again, and selects dialogue 6
            // from then on.
            Advance(BooksKey, AllBooksGiven + 1);
            GiveSkin(SkinIds.Scholar, GPGSIds.achievement_nerd);
        }
        else
            Dnpc.SetDialogue(FikriBooks?.Stage > AllBooksGiven ? 6 : 1);
    }

    /// <summary>
    /// The index also picks the dialogue: book 18 is at index 2, which gives dialogue 4.
    /// </summary>
    private void TakeBook(int index)
    {
        Dnpc.SetDialogue(2 + index);
        Database.RemoveKeyByID(Books[index]);
        GlobalVar.WeaponInventorySlots++;
        if (FikriBooks is { } given)
            Advance(BooksKey, given.Stage + 1);
        else
            Begin(BooksKey);
    }
}
