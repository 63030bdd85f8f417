/*
 * Builds one button per entry of the language manager's dictionary and marks the current language
 * before each opening. The clicks are handled in LangBtnView, which also closes this window.
 */
namespace Barnworks.Game;

/// <summary>Every language on offer, each under its own name.</summary>
public sealed class LanguageWindow : BaseWindowWrapper<LanguageWindow>
{
    Button btnClose = null!;
    LangBtnView[] btnViewList = [];

    public static class Paths
    {
        public const string Bg = WindowPaths.Card + "/Bg";
        public const string Layout = Bg + "/Layout";

        /// <summary>The button that the game copies for each language.</summary>
        public const string Button = Layout + "/Button";
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(WindowPaths.Close);
        var viewPrefab = Node.Need(Paths.Button);
        // The spread fills the array at once, so the copies are made a single time and reused at
        // each opening.
        btnViewList =
        [
            .. LanguageMgr.Instance.languageDic.Keys.Select(lang => new LangBtnView(viewPrefab.Copy(), lang)),
        ];
    }

    protected override void OnPreOpen() => Array.ForEach(btnViewList, view => view.MarkIfCurrent());

    protected override void InitMsg() => Listen(btnClose, ClickAndClose);
}
