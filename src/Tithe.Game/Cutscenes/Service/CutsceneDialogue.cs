namespace Tithe.Game;

/// <summary>The text box of cutscenes.</summary>
public sealed class CutsceneDialogue : Typewriter
{
    public required AudioSource Effects { get; init; }
    public required CameraBrain Brain { get; init; }

    /// <summary>Next was pressed on the complete last line.</summary>
    public bool Ended { get; private set; }

    /// <summary>The box neither types nor answers to Next.</summary>
    public bool Stop { get; set; }

    public bool IsFinished() => Ended;

    public void Next()
    {
        if (Stop)
            return;
        if (IsTyping)
            FinishTyping();
        else if (GlobalVar.CurrentLines is { } dialogue && HasNextLine)
            Stage(BeginNextLine(dialogue));
        else
            Ended = true;
    }

    public void Resetar()
    {
        Stop = Ended = false;
        Rewind();
    }

    /// <summary>Blanks the box until the next <see cref="Resetar"/>.</summary>
    public void Clean()
    {
        Stop = true;
        Texto.VisibleCount = 0;
        Texto.Get<LocalizedText>().String = null;
        Texto.Text = "";
    }

    protected override void OnFrame()
    {
        if (!Stop && Texto.IsLive && IsTyping)
            TypeOn();
    }

    private void Stage(Line line)
    {
        Effects.PlayEffect(line.Effect);
        if (line.Shake)
            ShakeCam.Instance.ShakeCamera(3, 1, Brain.LiveCamera);
    }
}
