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

    public void RefreshSetting()
    {
        ShowSwitch(btnSound, Settings.OpenSound, "UI_btn_sound_on", "UI_btn_sound_off");
        ShowSwitch(btnMusic, Settings.OpenMusic, "sound03", "sound03_off");
    }

    public void RefreshLangeDesc() => txtBtnLanguage.Text = LanguageMgr.Instance.GetLangDes();

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>("Root/BG/btnClose");
        btnSound = Node.Need<Button>("Root/BG/btnSound");
        btnMusic = Node.Need<Button>("Root/BG/btnMusic");
        btnLanguage = Node.Need<Button>("Root/BG/Language/Button");
        txtBtnLanguage = Node.Need<Label>("Root/BG/Language/Button/Text");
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
        Listen(SendType.LangChange, RefreshLangeDesc);
    }

    static void ShowSwitch(Button button, bool on, string onSprite, string offSprite)
    {
        Util.SetSprite(button.Node.Need<Image>("Image"), on ? onSprite : offSprite);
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
        Settings.OpenMusic = !Settings.OpenMusic;
        RefreshSetting();
    }
}
