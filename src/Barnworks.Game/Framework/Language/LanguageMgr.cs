using static Barnworks.Engine.SystemLanguage;

namespace Barnworks.Game;

public sealed class LanguageMgr : Singleton<LanguageMgr>
{
    const string CurLanguageKey = "CurLanguage";

    /// <summary>The languages on offer under their own names, in the order the player sees them.</summary>
    public IReadOnlyDictionary<SystemLanguage, string> languageDic { get; } =
        new OrderedDictionary<SystemLanguage, string>(
            Languages.Offered.Select(language => KeyValuePair.Create(language.Id, language.OwnName))
        );

    public SystemLanguage CurLang
    {
        get;
        set
        {
            Display.Current.Language = field = value;
            LocalSave.SetInt(CurLanguageKey, (int)value);
            Send.SendMsg(SendType.LangChange);
        }
    } = English;

    public void Init() =>
        CurLang = LocalSave.HasKey(CurLanguageKey)
            ? (SystemLanguage)LocalSave.GetInt(CurLanguageKey, (int)English)
            : NearestOffered(Platform.Current.Language);

    public void SwitchLanguage(SystemLanguage language) => CurLang = language;

    public string GetLangDes() => GetLangDes(CurLang);

    public string GetLangDes(SystemLanguage language) => languageDic.GetValueOrDefault(language, "");

    static SystemLanguage NearestOffered(SystemLanguage language) => (Languages.Find(language) ?? Languages.English).Id;
}
