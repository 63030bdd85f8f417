/*
 * Holds the current language and the list of those on offer. Init picks the saved language or else
 * one based on the platform's, and SwitchLanguage changes it later. Both go through the CurLang
 * setter, which stores the choice and tells listeners such as LangProxy to translate again.
 */
using static Barnworks.Engine.SystemLanguage;

namespace Barnworks.Game;

public sealed class LanguageMgr : Singleton<LanguageMgr>
{
    const string CurLanguageKey = "CurLanguage";

    /// <summary>The languages on offer under their own names, in the order the player sees them.</summary>
    public IReadOnlyDictionary<SystemLanguage, string> languageDic { get; } =
        new OrderedDictionary<SystemLanguage, string>
        {
            [English] = "English",
            [ChineseSimplified] = "简体中文",
            [ChineseTraditional] = "繁體中文",
            [German] = "Deutsch",
            [Spanish] = "Español",
            [French] = "Français",
            [Indonesian] = "Bahasa Indonesia",
            [Italian] = "Italiano",
            [Japanese] = "日本語",
            [Korean] = "한국어",
            [Portuguese] = "Português",
            [Russian] = "Русский",
            [Thai] = "ไทย",
            [Turkish] = "Türkçe",
            [Vietnamese] = "Tiếng Việt",
        };

    public SystemLanguage CurLang
    {
        get;
        set
        {
            // Handlers run inside SendMsg, so the new language is in place first for any that read
            // it.
            Display.Current.Language = field = value;
            LocalSave.SetInt(CurLanguageKey, (int)value);
            Send.SendMsg(SendType.LangChange);
        }
    } = English;

    /// <summary>
    /// The setter saves even a choice taken from the platform, so later runs find the key and no
    /// longer ask the platform.
    /// </summary>
    public void Init() =>
        CurLang = LocalSave.HasKey(CurLanguageKey)
            ? (SystemLanguage)LocalSave.GetInt(CurLanguageKey, (int)English)
            : NearestOffered(Platform.Current.Language);

    public void SwitchLanguage(SystemLanguage language) => CurLang = language;

    public string GetLangDes() => GetLangDes(CurLang);

    public string GetLangDes(SystemLanguage language) => languageDic.GetValueOrDefault(language, "");

    /// <summary>
    /// Plain Chinese has no entry in the table and would otherwise fall through to English.
    /// </summary>
    SystemLanguage NearestOffered(SystemLanguage language) =>
        language == Chinese ? ChineseSimplified
        : languageDic.ContainsKey(language) ? language
        : English;
}
