/*
 * Plays the settings window through simulated clicks and compares what the player sees and hears
 * with the state of the managers. Each test starts its own game from the one-floor save and
 * disposes of it at the end, and all but the rating test pass through OpenSettings first. A choice
 * that must outlast the session is read again after the game is killed.
 */
namespace Barnworks.Tests;

public class SettingWindowTests
{
    /// <summary>
    /// Serves both a fresh start and the moment after a kill, so it lets the game settle before it
    /// clicks.
    /// </summary>
    static void OpenSettings(Play game)
    {
        game.Settle();
        game.Click<TopDataWindow>("Root/up/btnSetting");
    }

    [
        Theory,
        InlineData("btnSound", "UI_btn_sound_off", false, true),
        InlineData("btnMusic", "sound03_off", true, false)
    ]
    [InlineData("btnVibrate", "icon_vibrate", true, true)]
    public void A_switch_changes_its_own_setting_and_shows_it_after_a_restart(
        string button,
        string sprite,
        bool sound,
        bool music
    )
    {
        using var game = Play.From(Saves.OneFloor);
        OpenSettings(game);
        game.Click<SettingWindow>("Root/BG/" + button);
        Assert.Equal(sprite, Shown());

        game.Kill();
        OpenSettings(game);
        Assert.Equal((sprite, sound, music), (Shown(), SettingsMgr.Instance.OpenSound, SettingsMgr.Instance.OpenMusic));

        // Looks the node up anew at each call, so that after the restart it reads the new window
        // and not a node of the killed game.
        string Shown() => game.In<SettingWindow>($"Root/BG/{button}/Image").Need<Image>().Sprite!.Name;
    }

    [Fact]
    public void The_sound_switch_clicks_only_as_it_turns_sound_on_and_the_music_switch_clicks_always()
    {
        using var game = Play.From(Saves.OneFloor);
        OpenSettings(game);
        var audible = new List<bool>();
        game.Stage.Platform.Mixer.Started += (channel, clip) =>
        {
            // Passes over other clips, and reads the volume as the clip starts, which tells a
            // muted click from one that is heard.
            if (clip.Name == Sounds.Click)
                audible.Add(channel.Volume > 0);
        };
        foreach (var button in (string[])["btnSound", "btnSound", "btnMusic", "btnMusic"])
        {
            game.Click<SettingWindow>("Root/BG/" + button);
            game.Wait(0.2);
        }
        // Sound begins switched on: the first click mutes it and so is silent, the second restores
        // it, and the music switch leaves it alone.
        Assert.Equal([false, true, true, true], audible);
    }

    [Fact]
    public void Every_language_can_be_read_and_chosen_whatever_the_current_one()
    {
        using var game = Play.From(Saves.OneFloor);
        OpenSettings(game);
        foreach (var (i, (language, name)) in LanguageMgr.Instance.languageDic.Index())
        {
            game.Click<SettingWindow>("Root/BG/Language/Button");
            // Hidden children are dropped, so that index i means the same language here as in
            // languageDic.
            Node[] buttons = [.. game.In<LanguageWindow>("Root/BG/Bg/Layout").Children.Where(button => button.Active)];
            var label = buttons[i].Need<Label>("Text");
            Assert.Equal((Languages.Offered.Count, name, language), (buttons.Length, label.Text, label.Language));
            // Where the script has capitals, every name starts with one.
            Assert.False(label.Overflows || label.HasMissingGlyph || char.IsLower(name[0]), name);

            game.Click(buttons[i]);
            game.Settle();
            Assert.Equal(name, game.TextIn<SettingWindow>("Root/BG/Language/Button/Text"));
        }
        game.Kill();
        // The loop ends on the last entry of languageDic, so this holds only while
        // Languages.Offered ends with the same language.
        Assert.Equal(Languages.Offered[^1].Id, LanguageMgr.Instance.CurLang);
    }

    [Theory, InlineData("btnYes", true), InlineData("btnNo", false)]
    public void The_first_floors_fifteenth_level_asks_for_a_rating(string answer, bool prompts)
    {
        // One level short of fifteen, with cash to spare, so that the single upgrade below reaches
        // it.
        using var game = Play.From(Saves.OneFloor.Floor(1, level: 14).Cash(1e12));
        game.Wait(1);
        game.Tap(FactoryScene.OnFloor(1, "UpgradeUI/upTip"));
        game.Tap(FactoryScene.OnCard(1, "btnUpgrade"));

        game.Click<RateWindow>("Root/BG/" + answer);
        Assert.Equal(
            (false, prompts),
            (game.IsOpen<RateWindow>(), game.Services.Heard.Contains(HeardServices.RatingPrompt))
        );
    }
}
