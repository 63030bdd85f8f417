/*
 * Draws one manager as a row of the list and handles its two buttons, one that takes diamonds for
 * a level and one that gives a level for an advert. The constructor finds the controls and
 * subscribes the clicks once, and Refresh redraws from the manager that the row holds at the time.
 * The clicks do not redraw the row: CEOWindow does that when it hears of an upgrade or a change in
 * diamonds. SkillLines and Train are static because CEOUpgradeWindow uses them as well.
 */
using System.Globalization;

namespace Barnworks.Game;

/// <summary>A manager's row.</summary>
public sealed class CEOView : RowView<CEOInfo>
{
    readonly Image imgIcon;
    readonly Label txtLv;
    readonly Label txtTitle;
    readonly Label txtDesc;
    readonly Label txtCost;
    readonly Button btnUpgrade;
    readonly Node imgLock;
    readonly Node imgOver;
    readonly Button? btnAd;
    readonly BtnColorProxy colorProxy;

    public static class Paths
    {
        public const string Bg = "BG";
        public const string ImgIcon = Bg + "/icon";
        public const string TxtLv = Bg + "/Text";
        public const string TxtTitle = Bg + "/Text (1)";
        public const string TxtDesc = Bg + "/Text (2)";
        public const string BtnUpgrade = Bg + "/btnCollect";
        public const string TxtCost = BtnUpgrade + "/" + WindowPaths.Count;
        public const string BtnAd = Bg + "/btnAD";
        public const string ImgOver = Bg + "/" + UpgradeListPaths.Over;
        public const string ImgLock = UpgradeListPaths.Unactive;
    }

    public CEOView(Node row)
        : base(row)
    {
        imgIcon = row.Need<Image>(Paths.ImgIcon);
        txtLv = row.Need<Label>(Paths.TxtLv);
        txtTitle = row.Need<Label>(Paths.TxtTitle);
        txtDesc = row.Need<Label>(Paths.TxtDesc);
        txtCost = row.Need<Label>(Paths.TxtCost);
        btnUpgrade = row.Need<Button>(Paths.BtnUpgrade);
        colorProxy = row.Need<BtnColorProxy>(Paths.BtnUpgrade);
        imgLock = row.Need(Paths.ImgLock);
        imgOver = row.Need(Paths.ImgOver);
        // The advert button may be missing from the row, hence the null checks wherever it is
        // used.
        btnAd = Util.GetChildControl<Button>(row, Paths.BtnAd);
        btnAd?.Clicked += OnBtnAdClick;
        btnUpgrade.Clicked += OnUpgradeClick;
    }

    /// <summary>
    /// Level 0 stands for a manager not yet hired. It is read afresh on each call, which CEOWindow
    /// relies on to spot a new hire.
    /// </summary>
    public bool IsHired => info.Lv > 0;

    /// <summary>What a manager's skills give now, one to a line.</summary>
    /// <param name="wording">Turns a skill's description into the format to use.</param>
    public static string SkillLines(CEOInfo ceo, Func<string, string> wording) =>
        string.Join(
            '\n',
            ceo.SkillList.Select(skill =>
                string.Format(CultureInfo.CurrentCulture, wording(skill.Desc), Signed(ceo, skill))
            )
        );

    /// <summary>What a button that pays diamonds for the next level does.</summary>
    public static void Train(CEOInfo ceo)
    {
        SoundMgr.Instance.PlayClick();
        // A refusal is put down to diamonds, so callers keep managers at the top level away from
        // here.
        if (ceo.CanUpgrade())
            ceo.Upgrade(free: false);
        else
            KzMsgTipWindow.Instance.ShowTip("Not much diamonds");
    }

    public override void Refresh()
    {
        Util.SetSprite(imgIcon, info.GetCEOIcon());
        txtLv.Text = $"Lv {info.Lv}";
        txtTitle.Text = info.GetName();
        txtDesc.Text = SkillLines(info, RefLanguage.GetValue);
        txtCost.Text = ToolMgr.Instance.ACNum(info.GetCost());

        // At level 0 the lock shows and both buttons are hidden; at the top level the same buttons
        // are hidden under the "over" mark. In between, the upgrade button shows, and the advert
        // is offered only while CanUpgrade says no.
        var canLearn = IsHired && !info.IsMax();
        imgLock.SetActive(!IsHired);
        imgOver.SetActive(info.IsMax());
        btnUpgrade.Node.SetActive(canLearn);
        colorProxy.SetColor(canLearn && info.CanUpgrade());
        btnAd?.Node.SetActive(canLearn && !info.CanUpgrade());
    }

    /// <summary>
    /// The row has to sit somewhere under a ScrollView, or this throws.
    /// </summary>
    public void Reveal() => ItemGO.GetAbove<ScrollView>()!.GlideTo(ItemGO);

    static string Signed(CEOInfo ceo, RefCEOSkill skill)
    {
        // Away time is printed as it stands and other skills as hundredths: 0.25 becomes +25, and
        // -0.1 becomes -10.
        var value = ceo.GetSkillAddition(skill) * (skill.CEOSkillType == CEOSkillType.AwayTime ? 1 : 100);

        // A price cut at level 0 is a negative zero, which would print with a sign of its own.
        return (value >= 0 ? "+" : "-") + ToolMgr.FloatText(MathF.Abs(value));
    }

    void OnUpgradeClick() => Train(info);

    void OnBtnAdClick()
    {
        SoundMgr.Instance.PlayClick();
        MyAdManager.Instance.ShowRewardAD(AdType.CEO, Reward);
    }

    void Reward() => info.Upgrade(free: true);
}
