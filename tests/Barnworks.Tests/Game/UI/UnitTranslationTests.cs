using System.Text.RegularExpressions;

namespace Barnworks.Tests;

public partial class UnitTranslationTests
{
    /// <summary>
    /// The languages that write some of their units in the same letters as English does; in the others, a Latin
    /// unit after a figure was left untranslated.
    /// </summary>
    static readonly Dictionary<SystemLanguage, string[]> SameLetters = new()
    {
        [SystemLanguage.German] = ["min", "s"],
        [SystemLanguage.Spanish] = ["min", "s", "h"],
        [SystemLanguage.French] = ["min", "s", "h"],
        [SystemLanguage.Indonesian] = ["d"],
        [SystemLanguage.Italian] = ["min", "s"],
        [SystemLanguage.Portuguese] = ["min", "s", "h"],
        [SystemLanguage.Vietnamese] = ["s"],
    };

    [Fact]
    public void Every_window_writes_its_units_in_the_players_language()
    {
        SortedSet<string> faults = [];
        new Tour(Proofread).Walk();

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Proofread(Play game, string stop)
        {
            var labels = game.Stage.Root.AllInTree<Label>().Where(label => label.IsLive && label.Text.Length > 0);
            foreach (var language in LanguageMgr.Instance.languageDic.Keys.Where(l => l != SystemLanguage.English))
            {
                game.SwitchTo(language);
                var own = SameLetters.GetValueOrDefault(language, []);
                foreach (var label in labels)
                {
                    var english = EnglishUnit()
                        .Matches(label.Text)
                        .Select(match => match.Groups["unit"].Value)
                        .Where(unit => !own.Contains(unit, StringComparer.OrdinalIgnoreCase));
                    if (english.Any())
                        faults.Add($"{stop}: {label.Node}: \"{label.Text}\" in {language}");
                }
            }
            game.SwitchTo(SystemLanguage.English);
        }
    }

    // A unit after a figure, or a day before one. The money suffixes (K, M, B and on) are capitals or follow a letter,
    // and an income's "/s" follows its slash.
    [GeneratedRegex(
        @"(?<=\d[\s\u00A0]?)(?<unit>(?i:secs?|mins?|hours?|hrs?|days?)|[smhd])\b|\b(?<unit>(?i:days?))[\s\u00A0]?\d"
    )]
    private static partial Regex EnglishUnit();
}
