/*
 * Draws a line of research in a list cell and handles its paid and free upgrade buttons. SetData
 * runs each time the cell is given a line; the first call also finds the controls and subscribes
 * the clicks. Refresh sets what is shown or hidden every time, but calls Write for the words and
 * pictures only when the line, level, cost or language differs from what was last written. An
 * upgrade does not redraw the cell itself; that comes from outside, through the list.
 */
namespace Barnworks.Game;

/// <summary>A line of research in a cell of the list. The cell shows another line once it has scrolled out of sight.</summary>
public sealed class UpgradeView : Component
{
    /// <summary>
    /// Keeps an amount and its unit on the same line when the description wraps.
    /// </summary>
    const char NoBreakSpace = '\u00A0';

    Node imgOver = null!;
    Image imgIcon = null!;
    Label txtLv = null!;
    Label txtName = null!;
    Label txtDesc = null!;
    Image imgFill = null!;
    Label txtFill = null!;
    Button btnUpgrade = null!;
    Node trBtnUnactive = null!;
    Label txtCost = null!;
    Button btnFree = null!;
    Label txtFreeCount = null!;
    (UpgradeInfo Info, int Lv, double Cost, SystemLanguage Language) written;

    public UpgradeInfo? upgradeInfo { get; private set; }

    public static class Paths
    {
        public const string Bg = "BG";
        public const string ImgOver = Bg + "/" + UpgradeListPaths.Over;
        public const string ImgIcon = Bg + "/icon";
        public const string TxtLv = Bg + "/txtLv";
        public const string TxtName = Bg + "/txtName";
        public const string TxtDesc = Bg + "/txtDesc";
        public const string FillBg = Bg + "/fillBg";
        public const string ImgFill = FillBg + "/fill";
        public const string TxtFill = FillBg + "/" + WindowPaths.BarCount;
        public const string Btns = Bg + "/Btns";
        public const string BtnUpgrade = Btns + "/btnUpgrade";
        public const string TrBtnUnactive = BtnUpgrade + "/unactive";
        public const string TxtCost = BtnUpgrade + "/" + WindowPaths.Count;
        public const string BtnFree = Btns + "/btnAds";
        public const string TxtFreeCount = BtnFree + "/" + WindowPaths.Caption;
    }

    public void SetData(UpgradeInfo info)
    {
        // The line is null only before the first SetData, so Init runs once per cell. Run again
        // for each new line, it would subscribe the clicks again and one click would upgrade more
        // than once.
        if (upgradeInfo is null)
            Init();
        upgradeInfo = info;
        Refresh();
    }

    public void Refresh()
    {
        if (upgradeInfo is not { } info)
            return;
        imgOver.SetActive(info.IsMax());
        btnUpgrade.Node.SetActive(!info.IsMax());
        // Whether the player can pay may change while level and cost stay the same, so this cannot
        // wait behind the comparison below.
        trBtnUnactive.SetActive(!info.CanUpgrade());
        // The free button is for common lines only, and only while free levels remain.
        btnFree.Node.SetActive(info.RefUpgrade.UpgradeType == UpgradeType.Common && info.CanFreeUpgradeCount() > 0);

        // Every coin that comes in redraws the list, and hardly ever changes a word of it.
        var now = (info, info.Lv, info.GetCost(), LanguageMgr.Instance.CurLang);
        // The first call always writes, because the empty tuple holds no line. Anything new that
        // Write shows must depend on these four values alone, or be added to them, or the cell
        // will go on showing the old text.
        if (now == written)
            return;
        written = now;
        Write(info);
    }

    void Init()
    {
        imgOver = Node.Need(Paths.ImgOver);
        imgIcon = Node.Need<Image>(Paths.ImgIcon);
        txtLv = Node.Need<Label>(Paths.TxtLv);
        txtName = Node.Need<Label>(Paths.TxtName);
        txtDesc = Node.Need<Label>(Paths.TxtDesc);
        imgFill = Node.Need<Image>(Paths.ImgFill);
        txtFill = Node.Need<Label>(Paths.TxtFill);
        btnUpgrade = Node.Need<Button>(Paths.BtnUpgrade);
        trBtnUnactive = Node.Need(Paths.TrBtnUnactive);
        txtCost = Node.Need<Label>(Paths.TxtCost);
        btnFree = Node.Need<Button>(Paths.BtnFree);
        txtFreeCount = Node.Need<Label>(Paths.TxtFreeCount);
        btnUpgrade.Clicked += OnUpgradeClick;
        btnFree.Clicked += OnFreeClick;
    }

    void Write(UpgradeInfo info)
    {
        Util.SetSprite(imgIcon, info.RefUpgrade.Icon);
        Util.SetText(txtName, info.RefUpgrade.Name);
        // Only the spaces within the amount are replaced, so the description around it can still
        // wrap.
        Util.SetTextFormat(txtDesc, info.RefUpgrade.Desc, info.GetProfitStr(1).Replace(' ', NoBreakSpace));
        Util.SetTextFormat(txtLv, "LV {0}", info.Lv);
        Util.SetTextFormat(txtFreeCount, "level+{0}", 1);
        imgFill.Fill = info.GetLvProgress();
        // At level 0 the bar carries no text.
        txtFill.Text = info.Lv == 0 ? "" : info.GetProfitStr(0);
        txtCost.Text = ToolMgr.Instance.ACNum(info.GetCost());
    }

    void OnUpgradeClick()
    {
        // Checked again at the click, since the grey cover is only as fresh as the last redraw. A
        // refused click does nothing, without a sound or a tip.
        if (upgradeInfo is { } info && info.CanUpgrade())
            Upgrade(info, isFree: false);
    }

    // The list may glide on behind the advert: the level goes to the line that was clicked, not to this cell's next.
    void OnFreeClick()
    {
        if (upgradeInfo is not { } info)
            return;
        SoundMgr.Instance.PlayClick();
        MyAdManager.Instance.ShowRewardAD(AdType.FreeUpgrade, () => Upgrade(info, isFree: true));
    }

    /// <summary>
    /// Static, and told which line to raise, so it cannot pick up whatever the cell shows by the
    /// time an advert ends.
    /// </summary>
    static void Upgrade(UpgradeInfo info, bool isFree)
    {
        SoundMgr.Instance.PlaySound(Sounds.Upgrade);
        info.Upgrade(isFree);
    }
}
