namespace Barnworks.Game;

/// <summary>A text in every language. Its key is the English text.</summary>
public sealed class RefLanguage : RefBase<string, RefLanguage>
{
    public string Key { get; private set; } = "";
    public string CN { get; private set; } = "";
    public string DE { get; private set; } = "";
    public string ES { get; private set; } = "";
    public string FR { get; private set; } = "";
    public string ID { get; private set; } = "";
    public string IT { get; private set; } = "";
    public string JA { get; private set; } = "";
    public string KO { get; private set; } = "";
    public string PT { get; private set; } = "";
    public string RU { get; private set; } = "";
    public string TH { get; private set; } = "";
    public string TR { get; private set; } = "";
    public string VI { get; private set; } = "";
    public string ZH_TW { get; private set; } = "";

    /// <summary>The text in the current language, or in English where there is no translation.</summary>
    public static string GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (!cacheMap.TryGetValue(key, out var row))
        {
            Log.Info("error RefLanguage key:" + key);
            return key;
        }
        var text = row.In(LanguageMgr.Instance.CurLang);
        return (text.Length > 0 ? text : key).Replace(@"\n", "\n");
    }

    public static string GetValueParam(string? key, params object[] args) => string.Format(GetValue(key), args);

    /// <summary>The cell that a language reads, as it is written in the table.</summary>
    public string In(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => CN,
            SystemLanguage.ChineseTraditional => ZH_TW,
            SystemLanguage.German => DE,
            SystemLanguage.Spanish => ES,
            SystemLanguage.French => FR,
            SystemLanguage.Indonesian => ID,
            SystemLanguage.Italian => IT,
            SystemLanguage.Japanese => JA,
            SystemLanguage.Korean => KO,
            SystemLanguage.Portuguese => PT,
            SystemLanguage.Russian => RU,
            SystemLanguage.Thai => TH,
            SystemLanguage.Turkish => TR,
            SystemLanguage.Vietnamese => VI,
            _ => Key,
        };

    protected override string ParseKey(string? cell) => cell ?? throw new FormatException("The Key column is missing.");

    protected override string GetFirstKeyName() => "Key";

    protected override void LoadByLine(TableRow row)
    {
        Key = row.GetString("Key");
        CN = row.GetString("CN");
        DE = row.GetString("DE");
        ES = row.GetString("ES");
        FR = row.GetString("FR");
        ID = row.GetString("ID");
        IT = row.GetString("IT");
        JA = row.GetString("JA");
        KO = row.GetString("KO");
        PT = row.GetString("PT");
        RU = row.GetString("RU");
        TH = row.GetString("TH");
        TR = row.GetString("TR");
        VI = row.GetString("VI");
        ZH_TW = row.GetString("ZH_TW");
    }
}
