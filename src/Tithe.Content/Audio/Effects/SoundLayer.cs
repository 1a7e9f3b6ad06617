/*
 * Parses one layer when constructed and adds its sound to a shared buffer in AddTo. Each note is
 * played by an instrument or by Oscillate, then goes through Shape and is levelled before it is
 * mixed in. Pitch and stretch come from the recipe, so one layer can serve several variants. The
 * constructor takes its options off the line, and any left over are reported by Finish.
 */
namespace Tithe.Content;

/// <summary>One line of an effect: a wave or an instrument, playing one note or a run of them.</summary>
internal sealed class SoundLayer
{
    private readonly Instrument? _instrument;
    private readonly Waveform _waveform;
    private readonly Sweep[] _notes;
    private readonly Sweep? _lowPass;
    private readonly Sweep? _highPass;
    private readonly float _seconds;
    private readonly float _delay;
    private readonly float _step;
    private readonly float _volume;
    private readonly float _attack;
    private readonly float _hold;
    private readonly float _drive;
    private readonly float _resonance;
    private readonly (float Rate, float Semitones) _vibrato;
    private readonly (float Rate, float Depth) _tremolo;

    /// <summary>Reads "wave pitch seconds" from the second word on, and the options of a layer.</summary>
    public SoundLayer(AudioLine line)
    {
        var wave = line.Word(1, "the wave");
        _instrument = Orchestra.Find(wave);
        // Enum.TryParse also accepts numbers, so without the letter check a word such as "3" would
        // pass as a wave.
        if (_instrument is null && !(char.IsLetter(wave[0]) && Enum.TryParse(wave, ignoreCase: true, out _waveform)))
            throw line.Mistake($"'{wave}' is neither a wave nor an instrument");

        var notes = line.Word(2, "the pitch").Split(',').Select(note => Sweep.Read(line, note));
        _notes = [.. Enumerable.Repeat(notes, (int)line.Take("times", 1, 1, 64)).SelectMany(run => run)];
        _seconds = line.Number(line.Word(3, "the length"), 0.005f, 15);
        if (line.Words.Count > 4)
            throw line.Mistake($"'{line.Words[4]}' should be written as key=value");

        _delay = line.Take("at", 0, 0, 15);
        // By default each note starts as the one before reaches its length; a step of 0 starts
        // them all together, as a chord.
        _step = line.Take("step", _seconds, 0, 5);
        _volume = line.Take("vol", 1, 0.01f, 4);
        _attack = line.Take("attack", 0.002f, 0, _seconds);
        _hold = line.Take("hold", 0, 0, 1);
        _drive = line.Take("drive", 0, 0, 30);
        _resonance = line.Take("q", 1, 0.3f, 40);
        _vibrato = line.TakePair("vib", 2000, 36);
        _tremolo = line.TakePair("trem", 2000, 1);
        _lowPass = Sweep.Take(line, "lp");
        _highPass = Sweep.Take(line, "hp");
    }

    /// <summary>Seconds from the start of the effect until this layer has died away.</summary>
    public float End => _delay + (_notes.Length - 1) * _step + _seconds + (_instrument?.Release ?? 0);

    public void AddTo(float[] effect, float pitch, float stretch, RandomStream random)
    {
        for (var n = 0; n < _notes.Length; n++)
        {
            // An instrument gets only the pitch at the start of the sweep; a slide is heard on
            // waves alone.
            var note =
                _instrument?.Play(_notes[n].At(0) * pitch, _seconds * stretch)
                ?? Oscillate(_notes[n], pitch, stretch, random);
            Shape(note, pitch, stretch);
            // Comes after Shape, so that the volume applies to the note as drive, filters and
            // envelope have left it.
            Loudness.Level(note, MathF.Min(_seconds, 0.05f), _volume);
            var start = Samples.FramesIn((_delay + n * _step) * stretch);
            for (var i = 0; i < note.Length && start + i < effect.Length; i++)
                effect[start + i] += note[i];
        }
    }

    private float[] Oscillate(Sweep sweep, float pitch, float stretch, RandomStream random)
    {
        var note = new float[Samples.FramesIn(_seconds * stretch)];
        var oscillator = new Oscillator(_waveform, _resonance, random);
        for (var i = 0; i < note.Length; i++)
        {
            // The bend is in semitones, twelve to a doubling: vib=6:0.5 swings six times a second
            // by up to 2^(0.5/12), about 3 percent either way.
            var bend = _vibrato.Semitones * MathF.Sin(MathF.Tau * _vibrato.Rate * i / Samples.Rate);
            note[i] = oscillator.Next(sweep.At((float)i / note.Length) * pitch * MathF.Pow(2, bend / 12));
        }
        return note;
    }

    private void Shape(float[] note, float pitch, float stretch)
    {
        // Dividing by the highest sample makes drive act alike on quiet and loud notes; the floor
        // avoids dividing by zero on silence.
        var drive = _drive / MathF.Max(1e-6f, note.Max());
        var attack = _attack * stretch * Samples.Rate;
        // Hold is the share of the time after the attack that stays at full level. With 1000
        // samples, an attack of 100 and a hold of 0.5, decay starts at 550, and sample 775 is at
        // 0.5^2.5, about 0.18. Instruments get 1, so no decay is laid over them.
        var decayFrom = float.Lerp(attack, note.Length, _instrument is null ? _hold : 1);
        var (lowPass, highPass) = (new SoundFilter(), new SoundFilter());
        for (var i = 0; i < note.Length; i++)
        {
            var sample = drive > 0 ? MathF.Tanh(note[i] * drive) : note[i];
            if (_lowPass is not null)
            {
                // Retuned for each sample so that the cutoff can sweep; it follows the pitch,
                // which keeps the tone's character in variants.
                lowPass.Tune(_lowPass.At((float)i / note.Length) * pitch, _resonance);
                sample = lowPass.Pass(sample).Low;
            }
            if (_highPass is not null)
            {
                highPass.Tune(_highPass.At((float)i / note.Length) * pitch);
                sample = highPass.Pass(sample).High;
            }
            var envelope =
                i < attack ? Maths.SmoothStep(i / attack)
                : i <= decayFrom ? 1
                : MathF.Pow((note.Length - i) / (note.Length - decayFrom), 2.5f);
            var dip = _tremolo.Depth * (1 - MathF.Cos(MathF.Tau * _tremolo.Rate * i / Samples.Rate)) / 2;
            note[i] = sample * envelope * (1 - dip);
        }
        Loudness.FadeOut(note, 0.003f);
    }
}
