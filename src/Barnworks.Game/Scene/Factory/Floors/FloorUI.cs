/*
 * Runs one floor's panel: its level, income and price, and the button for an upgrade or a
 * prestige. It keeps no floor of its own but reads the one bound to its FloorView each time, so
 * the view must set FloorInfo before it calls SetData. Clicks go to the floor or to a window; the
 * new figures come back through the messages that FactoryViewMgr turns into a Refresh.
 */
namespace Barnworks.Game;

/// <summary>A floor's upgrade panel. At the top level it offers a prestige instead, for as long as there is one left.</summary>
public sealed class FloorUI : UpgradePanel
{
    readonly FloorView floorView;
    readonly Button btnResetTip;
    readonly Button btnReset;
    readonly Image imgMedal;
    /// <summary>
    /// Null until an income has been written, so that the first one gets its text even if it is
    /// zero.
    /// </summary>
    double? shownIncome;
    (bool IsMax, double Cost, int Prestige)? shownOffer;

    /// <summary>What a floor's panel has besides those of every <see cref="UpgradePanel"/>.</summary>
    public static new class Paths
    {
        public const string UpTipReset = "upTip_Reset";

        /// <summary>In place of the upgrade button.</summary>
        public const string BtnReset = UpgradePanel.Paths.UpgradeUI + "/btnReset";

        public const string ImgMedal = UpgradePanel.Paths.TxtLevel + "/IconMedal";
    }

    public FloorUI(Node itemGO, FloorView owner)
        : base(itemGO)
    {
        floorView = owner;
        btnResetTip = itemGO.Need<Button>(Paths.UpTipReset);
        btnReset = itemGO.Need<Button>(Paths.BtnReset);
        imgMedal = itemGO.Need<Image>(Paths.ImgMedal);
        btnResetTip.Clicked += OnTipClick;
        btnReset.Clicked += OnResetClick;
    }

    protected override Vector3 LookAtPos => floorView.ItemGO.Position;
    /// <summary>
    /// A free slot gives null here, which is not equal to false, so it has no tip either.
    /// </summary>
    protected override bool HasTip => FloorInfo?.IsMax() == false;

    FloorInfo? FloorInfo => floorView.FloorInfo;
    /// <summary>
    /// Below the top level this is false and the upgrade button shows. At the top it is true while
    /// a prestige is left; after the last one the upgrade button returns, with "Max" for a price.
    /// </summary>
    bool PrestigeReady => FloorInfo is { } floor && floor.IsMax() && !floor.IsPrestigeMax();

    public void SetData()
    {
        if (FloorInfo is null)
        {
            Log.Error("FloorInfo is null!");
            return;
        }
        Refresh();
        ItemGO.SetActive(true);
    }

    public void Refresh()
    {
        if (FloorInfo is not { } floor)
            return;
        ShowProgress(floor.CanUpgrade(), floor.Level, floor.GetShowStep(), floor.GetStepProgress());
        RefreshIncome();
        RefreshOffer((floor.IsMax(), floor.GetUpgradeCost(), floor.PrestigeLv));

        btnUpgrade.Node.SetActive(!PrestigeReady);
        btnReset.Node.SetActive(PrestigeReady);
        RefreshTips();
    }

    public void RefreshIncome()
    {
        if (FloorInfo?.GetPerSecondIncome() is not { } income || income == shownIncome)
            return;
        shownIncome = income;
        txtIncome.Text = ToolMgr.Instance.ACNum(income) + "/s";
    }

    protected override void RefreshTips()
    {
        base.RefreshTips();
        // HasTip wants a floor below the top level and this one a floor at it, so the two
        // conditions never hold together.
        btnResetTip.Node.SetActive(!upgradeTr.Active && PrestigeReady);
    }

    protected override void OnTipClick()
    {
        if (!TutorialMgr.Instance.HasPass(TutorialType.Collect))
            return;
        SoundMgr.Instance.PlayClick();
        // Must come before the opening: it shuts the other panel without resetting the camera,
        // which this panel then takes over.
        FactoryViewMgr.Instance.RefreshClickFloorUI(this);
        ShowUpgrade(true, anim: true, resetCamera: true);
    }

    protected override void OnUpgradeClick()
    {
        if (FloorInfo is not { } floor || floor.IsMax())
            return;
        // Asked first, so that a lack of cash gets its own answer. If TryUpgrade still fails,
        // nothing is played.
        if (!floor.CanUpgrade())
            RefuseForCash();
        else if (floor.TryUpgrade())
        {
            Celebrate();
            floorView.PlayUpgradeFx();
        }
    }

    void OnResetClick()
    {
        SoundMgr.Instance.PlayClick();
        WindowMgr.Instance.OpenWindow<ResetFloorWindow>();
        ResetFloorWindow.Instance.SetData(FloorInfo);
    }

    // Every change of cash comes by here, so texts are made only when they differ.
    void RefreshOffer((bool IsMax, double Cost, int Prestige) offer)
    {
        if (offer == shownOffer)
            return;
        shownOffer = offer;
        if (offer.IsMax)
            Util.SetText(txtCost, "Max");
        else
            txtCost.Text = ToolMgr.Instance.ACNum(offer.Cost);
        // Prestige 0 has no medal; prestige 2, for example, shows the sprite "ranking2".
        imgMedal.Node.SetActive(offer.Prestige > 0);
        if (offer.Prestige > 0)
            Util.SetSprite(imgMedal, $"ranking{offer.Prestige}");
    }
}
