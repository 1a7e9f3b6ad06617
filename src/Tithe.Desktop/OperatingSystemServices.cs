using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>The small things that the game asks of the machine it runs on.</summary>
internal static unsafe class OperatingSystemServices
{
    /// <summary>The player's first language as a two-letter code; English when the system names none.</summary>
    public static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is null || count == 0 ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return language ?? "en";
    }

    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Error($"Could not open {url}: {SDL_GetError()}");
    }
}
