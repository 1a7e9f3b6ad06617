namespace Tithe.Game;

/// <summary>The mistress of the dead, who arms the reaper and trades a weapon for each great soul.</summary>
public sealed class NPCZivuRevir : Talker, IYesInteface, INoInterface
{
    private const int FirstMeeting = 0;
    private const int FirstErrand = 1;
    private const int LaterErrand = 3;
    private const int MidStage = 3;
    private const int EndStage = 5;

    /// <summary>A talk takes the first of these souls that the reaper holds.</summary>
    private static readonly Exchange[] Exchanges =
    [
        new(KeyItemIds.PopeSoul, Dialogue: 2, Weapon: 5, "Devota", IsLate: false),
        new(KeyItemIds.SeaMonsterSoul, Dialogue: 4, Weapon: 9, "MoonScythe", IsLate: false),
        new(KeyItemIds.SerpentSoul, Dialogue: 5, Weapon: 14, "RadiantFlame", IsLate: false),
        new(KeyItemIds.GuardianSoul, Dialogue: 6, Weapon: 22, "TerebrareCaellum", IsLate: true),
        new(KeyItemIds.CyborgSoul, Dialogue: 7, Weapon: 33, "Dynamo", IsLate: true),
    ];

    private bool _heels;

    /// <summary>The weapons that the souls are exchanged for.</summary>
    public static IEnumerable<int> Trades => Exchanges.Select(row => row.Weapon);

    public required Door FrontGate { get; init; }
    public required DarkCastleFrontGate Portcullis { get; init; }

    /// <summary>The cutscenes after the third and the fifth soul, inactive until they are started.</summary>
    public required SceneObject CM { get; init; }
    public required SceneObject EM { get; init; }

    /// <summary>The way down to the dungeon, shown once she has taken it.</summary>
    public required SceneObject Stair { get; init; }
    public required AudioClip Heels1 { get; init; }
    public required AudioClip Heels2 { get; init; }

    public bool WaitToTalkAgain { get; private set; }

    public override int DialogueCount => 8;

    private static GameManager Story => GameManager.gm;
    private static int? QuestStage => Story.GetProgression(ProgressKeys.ZivuRevirQuest)?.Stage;
    private static bool MidCutsceneIsDue => QuestStage == MidStage && !Story.HasProgression(ProgressKeys.CutsceneMid);
    private static Wait BoxIsClosed => Wait.While(static () => Story.mainCanvas.DialogueBox.Active);

    public override void Falar()
    {
        if (WaitToTalkAgain || IsRunning(CM) || IsRunning(EM))
            return;
        if (!Database.HasKey(KeyItemIds.CastlePass))
            StartRoutine(Enlist());
        else if (Array.Find(Exchanges, row => Database.HasKey(row.Soul)) is { } exchange)
            StartRoutine(Trade(exchange));
        else if (MidCutsceneIsDue)
            StartMidCutscene();
        else
            Dnpc.SetDialogue(QuestStage > 0 ? LaterErrand : FirstErrand);
    }

    public void Yes() { }

    public void No() { }

    /// <summary>A footstep, for her walk's animation.</summary>
    public void PlayHeels()
    {
        var audSo = Get<AudioSource>();
        audSo.Pitch = Dice.Range(0.9f, 1.1f);
        _heels = !_heels;
        audSo.PlayEffect(_heels ? Heels1 : Heels2, 0.5f);
    }

    protected override void OnStarted()
    {
        if (QuestStage is not null && FrontGate.Locked)
            FrontGate.SwitchDoor();
        if (Story.HasProgression(ProgressKeys.CutsceneEnd))
            (Stair.Active, Object.Active) = (true, false);
    }

    private static bool IsRunning(SceneObject cutscene) => cutscene.Exists() && cutscene.Active;

    private IEnumerable<Wait> Enlist()
    {
        Dnpc.SetDialogue(FirstMeeting);
        Database.AddKey(KeyItemIds.CastlePass);
        Database.AddWeapon(WeaponIds.Scythe);
        FrontGate.SwitchDoor();
        Portcullis.Unlock();
        Story.AddProgression(ProgressKeys.ZivuRevirQuest);
        yield return BoxIsClosed;
        Story.mainCanvas.Tutorial.Get<Tutorial>().StartTutorial();
    }

    private IEnumerable<Wait> Trade(Exchange exchange)
    {
        Dnpc.SetDialogue(exchange.Dialogue);
        GlobalVar.WeaponInventorySlots++;
        Database.AddWeapon(exchange.Weapon);
        Database.RemoveKeyByID(exchange.Soul);
        Story.AddProgression(exchange.Record);
        Story.UpdateProgression(ProgressKeys.ZivuRevirQuest, 1, sumMode: true);
        yield return BoxIsClosed;

        Story.BigItemScreen.Get<BigItemScreen>().SetItem(DropType.Weapon, exchange.Weapon);
        WaitToTalkAgain = true;
        // The card stops the clock, so this ends just after it is closed.
        yield return Wait.Seconds(0.1f);
        if (!exchange.IsLate && MidCutsceneIsDue)
            StartMidCutscene();
        else if (exchange.IsLate && QuestStage == EndStage)
            EM.Active = true;
        WaitToTalkAgain = false;
    }

    private void StartMidCutscene()
    {
        CM.Active = true;
        Story.AddProgression(ProgressKeys.CutsceneMid);
    }

    /// <param name="IsLate">Whether the soul lies beyond the side gate, and so may be the last.</param>
    private sealed record Exchange(int Soul, int Dialogue, int Weapon, string Record, bool IsLate);
}
