/*
 * Turns a copied node into the button for one language, which switches the game to it and closes
 * the language window.
 */
namespace Barnworks.Game;

/// <summary>The button of one language.</summary>
public sealed class LangBtnView
{
    readonly Node go;
    readonly SystemLanguage lang;

    public static class Paths
    {
        public const string Text = "Text";
    }

    public LangBtnView(Node go, SystemLanguage lang)
    {
        (this.go, this.lang) = (go, lang);
        // The label is given its own language along with its text, since it shows that language
        // and not the current one.
        var txtDesc = go.Need<Label>(Paths.Text);
        (txtDesc.Text, txtDesc.Language) = (LanguageMgr.Instance.GetLangDes(lang), lang);
        go.Need<Button>().Clicked += OnClick;
        go.SetActive(true);
    }

    /// <summary>
    /// Colours the button only if its language is the current one, so it has to be called again
    /// after a switch.
    /// </summary>
    public void MarkIfCurrent() => go.Need<BtnColorProxy>().SetColor(lang == LanguageMgr.Instance.CurLang);

    void OnClick()
    {
        SoundMgr.Instance.PlayClick();
        LanguageMgr.Instance.SwitchLanguage(lang);
        WindowMgr.Instance.CloseWindow<LanguageWindow>();
    }
}
