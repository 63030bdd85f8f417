using static SDL.SDL3;

namespace Barnworks.Desktop;

public static class SystemLocale
{
    /// <summary>The language that the player has put first in the system's settings.</summary>
    public static unsafe SystemLanguage Preferred()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return SystemLanguage.English;
        var first = locales[0];
        return LanguageOf(PtrToStringUTF8(first.language), PtrToStringUTF8(first.country));
    }

    /// <param name="region">A country, or on some systems a script.</param>
    static SystemLanguage LanguageOf(string? language, string? region) =>
        Languages.ForLocale(language, region)?.Id ?? SystemLanguage.Other;
}
