namespace Tithe.Platform;

/// <summary>The player's settings, by key. A change reaches the disk within a second, and when the game closes.</summary>
public static class Preferences
{
    private static PreferenceFile Stored => Engine.Current.Storage.Preferences;

    public static bool Has(string key) => Stored.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => (int?)Stored.Get(key) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => (float?)Stored.Get(key) ?? fallback;

    public static void SetInt(string key, int value) => Stored.Set(key, value);

    public static void SetFloat(string key, float value) => Stored.Set(key, value);
}
