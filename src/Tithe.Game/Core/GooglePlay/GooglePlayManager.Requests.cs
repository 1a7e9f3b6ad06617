namespace Tithe.Game;

// The requests themselves. They run one at a time, in order, and each ends whatever the service does.
public sealed partial class GooglePlayManager
{
    private const float PatienceSeconds = 30;

    private Routine? _lastRequest;

    private void Enqueue(IEnumerable<Wait> request)
    {
        _lastRequest = StartRoutine(After(_lastRequest));

        IEnumerable<Wait> After(Routine? earlier)
        {
            if (earlier is { IsRunning: true })
                yield return Wait.For(earlier);
            yield return Wait.For(request);
        }
    }

    private IEnumerable<Wait> ReadSlots(int firstSlot)
    {
        for (var slot = firstSlot; slot <= GlobalVar.SavesNumber; slot++)
        {
            ServiceAnswer<byte[]>? read = null;
            yield return Wait.For(OpenThen(slot, (service, game) => read = service.Read(game)));
            if (read?.Value is { } data)
                _slots[slot] = Decode(slot, data);
            else
                MarkUnreachable(slot);
            if (read is not null)
                Report(
                    read.Succeeded,
                    $"{(read.Succeeded ? "Sucesso" : "Erro")} ao carregar os dados do Arquivo: {slot} "
                );
        }
        _fetchesUnderWay--;
    }

    private IEnumerable<Wait> WriteSlot(int slot, SaveDataStructure snapshot, Action? onSaved)
    {
        // The date is only shown in the service's own screens; no rule depends on it.
        var description = $"I Have updated my game at: {DateTime.Now}";
        ServiceAnswer? commit = null;
        yield return Wait.For(
            OpenThen(
                slot,
                (service, game) =>
                    commit = service.Commit(game, SaveJson.Write(snapshot), description, snapshot.TimePlayed)
            )
        );
        _savesUnderWay--;
        if (commit is not { Succeeded: true })
        {
            Log.Error("<Logcat:> Error saving to cloud");
            yield break;
        }
        Log.Debug("<Logcat:> Success to save to cloud");
        // Were the next fetch to fail, an older record would be loaded and then saved over this one.
        _slots[slot] = new SlotContent(snapshot, Reachable: true);
        onSaved?.Invoke();
    }

    private IEnumerable<Wait> DeleteSlot(int slot, SaveDataStructure? record, Action? onFailed)
    {
        ServiceAnswer? deletion = null;
        yield return Wait.For(OpenThen(slot, (service, game) => deletion = service.Delete(game)));
        if (deletion is { Succeeded: true })
        {
            _slots[slot] = SlotContent.Empty;
            yield break;
        }
        Log.Error($"<Logcat:> Error deleting cloud slot {slot}");
        _slots[slot] = _slots[slot] with { Record = _slots[slot].Record ?? record };
        onFailed?.Invoke();
    }

    /// <summary>Opens a slot's saved game and, only if that works, makes one call on it and waits for the answer.</summary>
    private static IEnumerable<Wait> OpenThen(int slot, Func<IGameService, SavedGame, ServiceAnswer> call)
    {
        if (Service is not { } service)
            yield break;
        var open = service.Open(SlotName(slot));
        yield return AnswerOrTimeOut(open);
        Report(open.Succeeded, open.Succeeded ? "Sucesso ao Abrir o Save" : "Falha ao Abrir o Save");
        if (open.Value is { } game)
            yield return AnswerOrTimeOut(call(service, game));
    }

    private static Wait AnswerOrTimeOut(ServiceAnswer answer)
    {
        var deadline = Time.Real + PatienceSeconds;
        return Wait.Until(() => answer.IsDone || Time.Real >= deadline);
    }

    /// <summary>Damaged content reads as an empty slot, once a copy of it is safe from the next save.</summary>
    private static SlotContent Decode(int slot, byte[] data)
    {
        if (data.Length == 0)
            return SlotContent.Empty;
        if (SaveJson.Read(data) is { } save)
            return new SlotContent(save, Reachable: true);
        Log.Error($"Cloud slot {slot} is damaged; keeping a copy of it");
        return FileStore.User.Write($"Cloud{SlotName(slot)}.damaged", data)
            ? SlotContent.Empty
            : SlotContent.Unreachable;
    }

    private static string SlotName(int slot) => FormattableString.Invariant($"Save{slot}");
}
