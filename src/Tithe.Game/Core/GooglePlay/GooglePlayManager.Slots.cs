namespace Tithe.Game;

// What the game may ask of the cloud slots, which are numbered from 1.
public sealed partial class GooglePlayManager
{
    private readonly SlotContent[] _slots = new SlotContent[GlobalVar.SavesNumber + 1];
    private int _savesUnderWay;
    private int _fetchesUnderWay;
    private bool _fetchAwaitsSignIn;

    /// <summary>True from the request of a save until it has ended, well or badly.</summary>
    public bool Saving => _savesUnderWay > 0;

    /// <summary>
    /// No fetch is under way or about to start. One that was refused for want of a sign-in counts as ended until the
    /// player signs in; see <see cref="IsReachable"/> for how it went.
    /// </summary>
    public bool LoadedAllSaves => _fetchesUnderWay == 0 && !(_fetchAwaitsSignIn && GoogleAuthenticated());

    /// <summary>The record last fetched from a slot or saved to it.</summary>
    public SaveDataStructure? GetSaveFile(int slot)
    {
        Log.Debug($"<Logcat:> Found File: {slot} GlobalVar.SlotToPlay: {GlobalVar.SlotToPlay}");
        return _slots[slot].Record;
    }

    /// <summary>False until a fetch has read the slot, and after one that could not.</summary>
    public bool IsReachable(int slot) => _slots[slot].Reachable;

    /// <summary>Saves into a slot, or fetches the slots from this one on.</summary>
    public void OpenSave(bool saving, int fileNumber)
    {
        if (saving)
            Save(fileNumber);
        else
            Fetch(fileNumber);
    }

    /// <summary>Reads the slots one after the other. For a player who is signed out, it runs at the next sign-in.</summary>
    public void Fetch(int firstSlot = 1)
    {
        _fetchAwaitsSignIn = !CheckSignedIn();
        if (_fetchAwaitsSignIn)
        {
            for (var slot = firstSlot; slot <= GlobalVar.SavesNumber; slot++)
                MarkUnreachable(slot);
            return;
        }
        _fetchesUnderWay++;
        Enqueue(ReadSlots(firstSlot));
    }

    /// <summary>Saves the game as it is now; by the time the service answers, the game scene may be gone.</summary>
    public void Save(int slot, Action? onSaved = null)
    {
        if (!CheckSignedIn())
            return;
        var snapshot = StoreRestore.Store();
        _savesUnderWay++;
        Log.Debug("<Logcat:> Saving set to true");
        Enqueue(WriteSlot(slot, snapshot, onSaved));
    }

    /// <summary>The slot reads as empty at once, and comes back if the service does not delete it.</summary>
    public void DeleteGameData(int fileNumber, Action? onFailed = null)
    {
        var record = _slots[fileNumber].Record;
        _slots[fileNumber] = _slots[fileNumber] with { Record = null };
        Enqueue(DeleteSlot(fileNumber, record, onFailed));
    }

    private bool CheckSignedIn()
    {
        var signedIn = GoogleAuthenticated();
        Report(signedIn, signedIn ? "Sucesso ao abrir o save" : "Falha ao abrir o save");
        return signedIn;
    }

    /// <summary>The record stays, so that a game in progress can go on from its last save.</summary>
    private void MarkUnreachable(int slot) => _slots[slot] = _slots[slot] with { Reachable = false };
}
