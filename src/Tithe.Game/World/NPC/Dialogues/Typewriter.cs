namespace Tithe.Game;

/// <summary>Types the lines of <see cref="GlobalVar.CurrentLines"/> out, for the dialogue box and for cutscenes.</summary>
public abstract class Typewriter : Behaviour
{
    private const float SecondsACharacter = 0.06f;

    private float _tempo;
    private Line? _line;

    /// <summary>Its object also carries a <see cref="LocalizedText"/>.</summary>
    public required Label Texto { get; init; }
    public required AudioSource AudSo { get; init; }
    public required AudioClip Bip { get; init; }

    /// <summary>The index of the line being shown; -1 before the first.</summary>
    public int DisplayInt { get; private set; } = -1;

    public bool IsTyping => DisplayInt >= 0 && Texto.VisibleCount < Texto.CharacterCount;

    protected bool HasNextLine => DisplayInt < (GlobalVar.CurrentLines?.Lines.Count ?? 0) - 1;

    protected void Rewind() => (DisplayInt, Texto.VisibleCount, _tempo) = (-1, 0, 0);

    protected void FinishTyping() => Texto.VisibleCount = Texto.CharacterCount;

    protected Line BeginNextLine(Dialogue dialogue)
    {
        _line = dialogue.Lines[++DisplayInt];
        Texto.VisibleCount = 0;
        Texto.Get<LocalizedText>().Show(dialogue.LocalKey, _line.DialogueKey);
        return _line;
    }

    protected void TypeOn()
    {
        if ((_tempo += Time.Delta) < SecondsACharacter)
            return;
        _tempo = 0;
        Texto.VisibleCount++;
        if (_line?.Effect is null)
            AudSo.PlayEffect(Bip, 0.1f);
    }
}
