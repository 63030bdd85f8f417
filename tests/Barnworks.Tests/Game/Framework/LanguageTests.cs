/*
 * Checks which language the game starts in and which text each language shows. The first test
 * needs only a Stage, since LanguageMgr.Init looks at the system and the saved choice. The second
 * loads a table built from the shipped column names and switches through the languages.
 */
using static Barnworks.Engine.SystemLanguage;

namespace Barnworks.Tests;

public class LanguageTests
{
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
        // A saved choice must be in place before Init, which prefers it to the system. Without
        // one, a system language that the game lacks gives English. Init saves the result either
        // way.
        LanguageMgr.Instance.Init();

        Assert.Equal(expected, LanguageMgr.Instance.CurLang);
        Assert.Equal((int)expected, LocalSave.GetInt("CurLanguage"));
    }

    [Fact]
    public void Each_language_reads_its_own_column_and_falls_back_on_English()
    {
        // The shipped table's own columns, so that a column renamed in the table or in the code is found out.
        var columns = Catalogue
            .Resources.Load<TextAsset>("refdata/language")!
            .Text.Split('\n')[1]
            .TrimEnd('\r')
            .Split('\t')[1..];
        var header = string.Join('|', columns);
        var german = string.Join('|', columns.Select(column => column == "DE" ? @"Auf\nAb" : ""));
        // Each cell of the row Hi holds its own column's name, so a language that reads the wrong
        // column shows at once. Only German has a text for the other row.
        using var game = Tables.With("language", $"note\nKey|{header}\nHi|{header}\nUp\\nDown|{german}");
        RefLanguage.Load();

        Assert.Equal(
            columns.Prepend("Hi").Order(StringComparer.Ordinal),
            LanguageMgr.Instance.languageDic.Keys.Select(language => In(language, "Hi")).Order(StringComparer.Ordinal)
        );
        // Key and cell hold a backslash and an n, and the text comes back with a real line break.
        // An empty cell gives the English key, and so does a key that is not in the table.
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
