using System.Globalization;

namespace Barnworks.Game;

/// <summary>A text in every language. Its key is the English text.</summary>
public sealed class RefLanguage : RefBase<string, RefLanguage>
{
    string[] texts = [];

    public string Key { get; private set; } = "";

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

    public static string GetValueParam(string? key, params object[] args) =>
        string.Format(CultureInfo.CurrentCulture, GetValue(key), args);

    /// <summary>The cell that a language reads, as it is written in the table; the key for a language not on offer.</summary>
    public string In(SystemLanguage language) => Languages.IndexOf(language) is >= 0 and var i ? texts[i] : Key;

    protected override string ParseKey(string? cell) => cell ?? throw new FormatException("The Key column is missing.");

    protected override string GetFirstKeyName() => "Key";

    protected override void LoadByLine(TableRow row)
    {
        Key = row.GetString("Key");
        texts = [.. Languages.Offered.Select(language => row.GetString(language.Column))];
    }
}
