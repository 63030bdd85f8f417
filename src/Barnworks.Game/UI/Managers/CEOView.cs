namespace Barnworks.Game;

/// <summary>A manager's row.</summary>
public sealed class CEOView
{
    readonly Node go;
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
    CEOInfo ceoInfo = null!;

    public CEOView(Node row)
    {
        go = row;
        imgIcon = row.Need<Image>("BG/icon");
        txtLv = row.Need<Label>("BG/Text");
        txtTitle = row.Need<Label>("BG/Text (1)");
        txtDesc = row.Need<Label>("BG/Text (2)");
        txtCost = row.Need<Label>("BG/btnCollect/txtCount");
        btnUpgrade = row.Need<Button>("BG/btnCollect");
        colorProxy = row.Need<BtnColorProxy>("BG/btnCollect");
        imgLock = row.Need("unactive");
        imgOver = row.Need("BG/over");
        btnAd = Util.GetChildControl<Button>(row, "BG/btnAD");
        btnAd?.Clicked += OnBtnAdClick;
        btnUpgrade.Clicked += () => Train(ceoInfo);
    }

    public bool IsHired => ceoInfo.Lv > 0;

    /// <summary>What a manager's skills give now, one to a line.</summary>
    /// <param name="wording">Turns a skill's description into the format to use.</param>
    public static string SkillLines(CEOInfo ceo, Func<string, string> wording) =>
        string.Join('\n', ceo.SkillList.Select(skill => string.Format(wording(skill.Desc), Signed(ceo, skill))));

    /// <summary>What a button that pays diamonds for the next level does.</summary>
    public static void Train(CEOInfo ceo)
    {
        SoundMgr.Instance.PlayClick();
        if (ceo.CanUpgrade())
            ceo.Upgrade(free: false);
        else
            KzMsgTipWindow.Instance.ShowTip("Not much diamonds");
    }

    public void SetData(CEOInfo info)
    {
        ceoInfo = info;
        Util.SetSprite(imgIcon, info.GetCEOIcon());
        go.SetActive(true);
        Refresh();
    }

    public void Refresh()
    {
        txtLv.Text = $"Lv {ceoInfo.Lv}";
        txtTitle.Text = ceoInfo.GetName();
        txtDesc.Text = SkillLines(ceoInfo, RefLanguage.GetValue);
        txtCost.Text = ToolMgr.Instance.ACNum(ceoInfo.GetCost());

        var canLearn = IsHired && !ceoInfo.IsMax();
        txtDesc.Node.SetActive(IsHired);
        imgLock.SetActive(!IsHired);
        imgOver.SetActive(ceoInfo.IsMax());
        btnUpgrade.Node.SetActive(canLearn);
        colorProxy.SetColor(canLearn && ceoInfo.CanUpgrade());
        btnAd?.Node.SetActive(canLearn && !ceoInfo.CanUpgrade());
    }

    public void Reveal() => go.GetAbove<ScrollView>()!.GlideTo(go);

    static string Signed(CEOInfo ceo, RefCEOSkill skill)
    {
        var value = ceo.GetSkillAddition(skill) * (skill.CEOSkillType == CEOSkillType.AwayTime ? 1 : 100);

        // A price cut at level 0 is a negative zero, which would print with a sign of its own.
        return (value >= 0 ? "+" : "-") + ToolMgr.FloatText(MathF.Abs(value));
    }

    void OnBtnAdClick()
    {
        SoundMgr.Instance.PlayClick();
        MyAdManager.Instance.ShowRewardAD(AdType.CEO, () => ceoInfo.Upgrade(free: true));
    }
}
