namespace Barnworks.Engine;

/// <summary>Which faces of the Han characters a language's readers expect.</summary>
public enum HanFaces
{
    Simplified,
    Traditional,
    Japanese,
    Korean,
}

/// <summary>A language that the game speaks.</summary>
/// <param name="Column">Its column in the language table; English is the key itself.</param>
/// <param name="OwnName">Its name as its speakers write it.</param>
/// <param name="Locales">
/// The system locales that choose it at the first start: a language code, or a language code and a region (a country
/// or, on some systems, a script) that the system's region begins with.
/// </param>
public sealed record Language(
    SystemLanguage Id,
    string Column,
    string OwnName,
    string[] Locales,
    HanFaces Han = HanFaces.Simplified
);

/// <summary>Every language on offer, in the order the player sees them. Adding one takes a row here, a member of
/// <see cref="SystemLanguage"/> and a column in the language table.</summary>
public static class Languages
{
    public static readonly Language English = new(SystemLanguage.English, "Key", "English", ["en"]);

    public static IReadOnlyList<Language> Offered { get; } =
    [
        English,
        new(SystemLanguage.ChineseSimplified, "CN", "简体中文", ["zh"]),
        new(
            SystemLanguage.ChineseTraditional,
            "ZH_TW",
            "繁體中文",
            ["zh-TW", "zh-HK", "zh-MO", "zh-Hant"],
            HanFaces.Traditional
        ),
        new(SystemLanguage.German, "DE", "Deutsch", ["de"]),
        new(SystemLanguage.Spanish, "ES", "Español", ["es"]),
        new(SystemLanguage.French, "FR", "Français", ["fr"]),
        new(SystemLanguage.Indonesian, "ID", "Bahasa Indonesia", ["id"]),
        new(SystemLanguage.Italian, "IT", "Italiano", ["it"]),
        new(SystemLanguage.Japanese, "JA", "日本語", ["ja"], HanFaces.Japanese),
        new(SystemLanguage.Korean, "KO", "한국어", ["ko"], HanFaces.Korean),
        new(SystemLanguage.Portuguese, "PT", "Português", ["pt"]),
        new(SystemLanguage.Russian, "RU", "Русский", ["ru"]),
        new(SystemLanguage.Thai, "TH", "ไทย", ["th"]),
        new(SystemLanguage.Turkish, "TR", "Türkçe", ["tr"]),
        new(SystemLanguage.Vietnamese, "VI", "Tiếng Việt", ["vi"]),
    ];

    /// <summary>The language on offer that stands for a language of the system, if any.</summary>
    public static Language? Find(SystemLanguage id) => IndexOf(id) is >= 0 and var index ? Offered[index] : null;

    /// <summary>Where <see cref="Find"/> finds it in <see cref="Offered"/>, or -1. Plain Chinese is read as
    /// simplified.</summary>
    public static int IndexOf(SystemLanguage id)
    {
        if (id == SystemLanguage.Chinese)
            id = SystemLanguage.ChineseSimplified;
        for (var i = 0; i < Offered.Count; i++)
        {
            if (Offered[i].Id == id)
                return i;
        }
        return -1;
    }

    /// <summary>The language of a system locale: one whose region matches first, then one of the language alone.</summary>
    public static Language? ForLocale(string? code, string? region)
    {
        Language? plain = null;
        foreach (var language in Offered)
        {
            foreach (var locale in language.Locales)
            {
                var (own, ownRegion) = locale.Split('-', 2) is [var a, var b] ? (a, b) : (locale, null);
                if (own != code)
                    continue;
                if (ownRegion is null)
                    plain ??= language;
                else if (region?.StartsWith(ownRegion, StringComparison.Ordinal) == true)
                    return language;
            }
        }
        return plain;
    }
}
