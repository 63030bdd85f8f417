using static Barnworks.Engine.SystemLanguage;

namespace Barnworks.Tests;

public class LanguageTests
{
    static readonly string Columns = string.Join('|', Languages.Offered.Skip(1).Select(language => language.Column));

    [Theory]
    [InlineData(German, null, German)]
    [InlineData(Chinese, null, ChineseSimplified)]
    [InlineData((SystemLanguage)9, null, English)]
    [InlineData(German, Thai, Thai)]
    public void The_system_chooses_the_language_until_the_player_has(
        SystemLanguage system,
        SystemLanguage? chosen,
        SystemLanguage expected
    )
    {
        using var stage = new Stage(new() { Language = system });
        if (chosen is { } language)
            LocalSave.SetInt("CurLanguage", (int)language);
        LanguageMgr.Instance.Init();

        Assert.Equal(expected, LanguageMgr.Instance.CurLang);
        Assert.Equal((int)expected, LocalSave.GetInt("CurLanguage"));
    }

    [Fact]
    public void Each_language_reads_its_own_column_and_falls_back_on_English()
    {
        using var game = Tables.With("language", $"note\nKey|{Columns}\nHi|{Columns}\nUp\\nDown|||Auf\\nAb");
        RefLanguage.Load();

        Assert.Equal(
            "Hi|" + Columns,
            string.Join('|', LanguageMgr.Instance.languageDic.Keys.Select(language => In(language, "Hi")))
        );
        Assert.Equal("Auf\nAb", In(German, @"Up\nDown"));
        Assert.Equal("Up\nDown", In(French, @"Up\nDown"));
        Assert.Equal("Unlisted", In(French, "Unlisted"));

        static string In(SystemLanguage language, string key)
        {
            LanguageMgr.Instance.SwitchLanguage(language);
            return RefLanguage.GetValue(key);
        }
    }
}
