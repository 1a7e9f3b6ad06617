namespace Tithe.Content;

/// <summary>The raw material of a layer of an effect.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Metal,
    Growl,
    Noise,
    Rumble,
    Hiss,
    Crackle,
}
