using static Barnworks.Engine.SystemLanguage;

namespace Barnworks.Dev;

static class LanguageShots
{
    /// <summary>The busiest windows, in the languages that try the layout hardest.</summary>
    [Shot]
    static void Busy(Studio studio) =>
        Picture(
            studio,
            ["hud", "research", "managers", "shop", "goals", "missions", "offline", "dairy"],
            [German, Russian, Thai, Japanese]
        );

    /// <summary>One window, with the main screen's captions below it, in every language.</summary>
    [Shot]
    static void Every(Studio studio) => Picture(studio, ["chest"], null);

    /// <param name="stops">The tour passes some more than once; the first time counts.</param>
    static void Picture(Studio studio, List<string> stops, SystemLanguage[]? languages) =>
        new Tour(
            (game, stop) =>
            {
                if (!stops.Remove(stop))
                    return;
                foreach (var language in languages ?? LanguageMgr.Instance.languageDic.Keys)
                {
                    game.SwitchTo(language);
                    studio.Snap($"{stop}-{language}".ToLowerInvariant());
                }
            }
        ).Walk();
}
