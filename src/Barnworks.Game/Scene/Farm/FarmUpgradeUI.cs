namespace Barnworks.Game;

/// <summary>The upgrade panel on an area's billboard, under the area's name. Its figure is the area's cycle time.</summary>
public sealed class FarmUpgradeUI : UpgradePanel
{
    readonly FarmAreaView farmAreaView;
    readonly Node MaxTr;
    readonly Label txtTitle;
    (int Level, double Cost)? shownOffer;

    /// <summary>What an area's panel has besides those of every <see cref="UpgradePanel"/>.</summary>
    public static new class Paths
    {
        /// <summary>In place of the upgrade button at the highest level.</summary>
        public const string MaxTr = UpgradePanel.Paths.UpgradeUI + "/Max";

        /// <summary>The area's name.</summary>
        public const string TxtTitle = UpgradePanel.Paths.UpgradeUI + "/" + WindowPaths.BannerHeading;
    }

    public FarmUpgradeUI(Node itemGO, FarmAreaView owner)
        : base(itemGO) =>
        (farmAreaView, MaxTr, txtTitle) = (owner, itemGO.Need(Paths.MaxTr), itemGO.Need<Label>(Paths.TxtTitle));

    protected override Vector3 LookAtPos => farmAreaView.GetLookAtPos();
    protected override bool HasTip => Info is { IsMax: false };

    FarmUpgradeInfo? Info => farmAreaView.farmUpgradeInfo;

    public void SetData()
    {
        if (Info is { } info)
            Util.SetText(txtTitle, info.RefUpgrade.Title);
        Refresh();
        ShowUpgrade(false, anim: false, resetCamera: false);
        ItemGO.SetActive(true);
    }

    public void Refresh()
    {
        if (Info is not { } info)
            return;
        ShowProgress(info.CanUpgrade(), info.Lv, info.GetShowStep(), info.GetStepProgress());
        RefreshOffer(info);
        btnUpgrade.Node.SetActive(!info.IsMax);
        RefreshTips();
        MaxTr.SetActive(info.IsMax);
    }

    /// <summary>In the tutorial only the house's panel answers, and only in the step that is about it.</summary>
    public bool CanClick() =>
        !TutorialMgr.Instance.InTutorial
        || (
            farmAreaView.type == FarmUpgradeType.House
            && TutorialMgr.Instance.CurTutorialType == TutorialType.UpgradeFarmHouse
        );

    protected override void OnTipClick()
    {
        if (!CanClick())
            return;
        SoundMgr.Instance.PlayClick();
        ShowUpgrade(true, anim: true, resetCamera: true);
    }

    protected override void OnUpgradeClick()
    {
        if (Info is not { } info)
            return;
        if (!info.CanUpgrade())
        {
            RefuseForCash();
            return;
        }
        info.Upgrade(isFree: false);
        Celebrate();
        farmAreaView.PlayUpgradeFx();
    }

    // Every change of cash comes by here, so texts are made only when they differ.
    void RefreshOffer(FarmUpgradeInfo info)
    {
        var offer = (info.Lv, Cost: info.GetCost());
        if (offer == shownOffer)
            return;
        shownOffer = offer;
        // Cut to tenths by way of hundredths: as a float, 2.6 may be a hair below itself.
        Util.SetTextFormat(txtIncome, "{0}s", (int)MathF.Round(info.GetTime() * 100) / 10 / 10f);
        if (info.IsMax || info.Lv == 0)
            Util.SetText(txtCost, info.IsMax ? "Max" : "FREE");
        else
            txtCost.Text = ToolMgr.Instance.ACNum(offer.Cost);
    }
}
