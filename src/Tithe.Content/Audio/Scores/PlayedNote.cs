namespace Tithe.Content;

/// <summary>A note ready to be played, timed in seconds from the start of its piece.</summary>
internal readonly record struct PlayedNote(ScorePart Part, int Key, float Start, float Seconds, float Level, float Pan);
