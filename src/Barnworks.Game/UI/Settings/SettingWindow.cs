/*
 * Lets the player switch sound and music and open the list of languages. The switches hold no
 * state of their own: a click flips the value in SettingsMgr, and RefreshSetting then draws both
 * buttons from there. The name of the language is drawn apart from them, before each opening and
 * whenever the language changes.
 */
namespace Barnworks.Game;

/// <summary>The two sound switches, and the way to the languages.</summary>
public sealed class SettingWindow : BaseWindowWrapper<SettingWindow>
{
    Button btnClose = null!;
    Button btnSound = null!;
    Button btnMusic = null!;
    Button btnLanguage = null!;
    Label txtBtnLanguage = null!;

    static SettingsMgr Settings => SettingsMgr.Instance;

    /// <summary>
    /// No message calls this, so code that changes either setting while the window is open has to
    /// call it.
    /// </summary>
    public void RefreshSetting()
    {
        ShowSwitch(btnSound, Settings.OpenSound, "UI_btn_sound_on", "UI_btn_sound_off");
        ShowSwitch(btnMusic, Settings.OpenMusic, "sound03", "sound03_off");
    }

    public void RefreshLangeDesc() => txtBtnLanguage.Text = LanguageMgr.Instance.GetLangDes();

    public static class Paths
    {
        public const string BtnSound = WindowPaths.Card + "/btnSound";
        public const string BtnMusic = WindowPaths.Card + "/btnMusic";

        /// <summary>In either switch.</summary>
        public const string SwitchImage = "Image";

        public const string Language = WindowPaths.Card + "/Language";
        public const string BtnLanguage = Language + "/Button";
        public const string TxtBtnLanguage = BtnLanguage + "/Text";
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(WindowPaths.Close);
        btnSound = Node.Need<Button>(Paths.BtnSound);
        btnMusic = Node.Need<Button>(Paths.BtnMusic);
        btnLanguage = Node.Need<Button>(Paths.BtnLanguage);
        txtBtnLanguage = Node.Need<Label>(Paths.TxtBtnLanguage);
    }

    protected override void OnPreOpen()
    {
        RefreshLangeDesc();
        RefreshSetting();
    }

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(btnSound, OnSoundClick);
        Listen(btnMusic, OnMusicClick);
        Listen(btnLanguage, WindowMgr.ClickAndOpen<LanguageWindow>);
        // The language can be switched in LanguageWindow while this one is still open, and the
        // button would then show the old name.
        Listen(SendType.LangChange, RefreshLangeDesc);
    }

    /// <summary>
    /// Shows the state twice over, by the picture in the button's "Image" child and by the colour
    /// of the button. The button node itself has to carry a BtnColorProxy.
    /// </summary>
    static void ShowSwitch(Button button, bool on, string onSprite, string offSprite)
    {
        Util.SetSprite(button.Node.Need<Image>(Paths.SwitchImage), on ? onSprite : offSprite);
        button.Node.Need<BtnColorProxy>().SetColor(on);
    }

    // The click comes last, so that it is heard only when sound has just been switched on.
    void OnSoundClick()
    {
        Settings.OpenSound = !Settings.OpenSound;
        RefreshSetting();
        SoundMgr.Instance.PlayClick();
    }

    void OnMusicClick()
    {
        SoundMgr.Instance.PlayClick();
        // Flipped before the redraw, which reads the new value back from the settings.
        Settings.OpenMusic = !Settings.OpenMusic;
        RefreshSetting();
    }
}
