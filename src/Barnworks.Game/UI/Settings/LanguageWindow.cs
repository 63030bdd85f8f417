namespace Barnworks.Game;

/// <summary>Every language on offer, each under its own name.</summary>
public sealed class LanguageWindow : BaseWindowWrapper<LanguageWindow>
{
    Button btnClose = null!;
    LangBtnView[] btnViewList = [];

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>("Root/BG/btnClose");
        var viewPrefab = Node.Need("Root/BG/Bg/Layout/Button");
        btnViewList =
        [
            .. LanguageMgr.Instance.languageDic.Keys.Select(lang => new LangBtnView(viewPrefab.Copy(), lang)),
        ];
    }

    protected override void OnPreOpen() => Array.ForEach(btnViewList, view => view.MarkIfCurrent());

    protected override void InitMsg() => Listen(btnClose, ClickAndClose);
}
