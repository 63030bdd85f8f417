/*
 * Shows how far the building of the next floor has come, and passes clicks on to that floor. Init
 * must run once before anything else, as it finds the nodes that the other methods use; SetData
 * then binds a floor and its factory's material needs. Refresh redraws costs, rows and the choice
 * between progress and button, while RefreshBtn alone sets whether the button looks affordable.
 */
namespace Barnworks.Game;

/// <summary>Beside the scaffold: what has been delivered and, once that is everything, the button that opens the floor.</summary>
public sealed class ConstructionUI : Component
{
    Node progressTr = null!;
    Image imgFill = null!;
    Node btnSkip = null!;
    Node btnComplete = null!;
    AffordableLook completeLook = null!;
    ConstructionDemandUI[] demandUIs = [];
    FloorInfo? floorInfo;
    ConstructionNeedInfo? needInfo;
    (double Skip, double Complete)? shownCosts;

    public static class Paths
    {
        public const string Progress = "progress";
        public const string ImgFill = Progress + "/imgFill";
        public const string BtnSkip = "btnDiamond";
        public const string BtnComplete = "btnComplete";

        /// <summary>Holds a <see cref="ConstructionDemandUI"/> for each material.</summary>
        public const string Demand = "demand";
    }

    public void Init()
    {
        progressTr = Node.Need(Paths.Progress);
        imgFill = Node.Need<Image>(Paths.ImgFill);
        btnSkip = Node.Need(Paths.BtnSkip).Hidden();
        btnComplete = Node.Need(Paths.BtnComplete);
        completeLook = new(btnComplete);
        demandUIs = [.. Node.Need(Paths.Demand).Children.Select(row => new ConstructionDemandUI(row))];
        btnSkip.Need<Button>().Clicked += OnSkipClick;
        btnComplete.Need<Button>().Clicked += OnCompleteClick;
    }

    public void SetData(FloorInfo floor)
    {
        floorInfo = floor;
        needInfo = ConstructionMgr.Instance.GetNeedInfo(floor.FactoryInfo.FactoryID);
        Refresh();
    }

    /// <summary>
    /// Enough to stop the panel: Refresh, both clicks and RefreshBtn all go by floorInfo. The needs
    /// stay until the next SetData replaces them.
    /// </summary>
    public void ClearData() => floorInfo = null;

    public void Refresh()
    {
        if (floorInfo is null)
            return;
        ShowCosts((floorInfo.GetSkipUnlockTimeCost(), floorInfo.GetUnlockCost()));
        RefreshDemand();
        // Exactly one of the two shows: progress while time is left, the button from 0 down.
        progressTr.SetActive(floorInfo.UnlockTime > 0);
        btnComplete.SetActive(floorInfo.UnlockTime <= 0);
    }

    /// <summary>
    /// With no floor the comparison gives false, so the button looks out of reach.
    /// </summary>
    public void RefreshBtn() => completeLook.Show(floorInfo?.CanUnlock() == true);

    void RefreshDemand()
    {
        if (needInfo is null)
            return;
        // Goes by the shorter of the two, so with three rows and two materials the third row is
        // left as it is. Every row has the same target.
        for (var i = 0; i < Math.Min(demandUIs.Length, needInfo.Data.Length); i++)
            demandUIs[i].SetData(needInfo.Data[i].Count, needInfo.GetNeedTarget());
        imgFill.Fill = needInfo.GetDeliveredShare();
    }

    // Every change of cash refreshes the panel.
    void ShowCosts((double Skip, double Complete) costs)
    {
        if (costs == shownCosts)
            return;
        shownCosts = costs;
        btnSkip.Need<Label>(WindowPaths.Caption).Text = ToolMgr.Instance.ACNum(costs.Skip);
        btnComplete.Need<Label>(WindowPaths.Caption).Text = ToolMgr.Instance.ACNum(costs.Complete);
    }

    void OnCompleteClick() => floorInfo?.TryUnlock();

    void OnSkipClick()
    {
        // Held in a local, as the message below still needs the floor after the skip, whatever has
        // become of the field by then.
        if (floorInfo is not { } floor)
            return;
        SoundMgr.Instance.PlayClick();
        if (!floor.CanSkipUnlockTime())
        {
            KzMsgTipWindow.Instance.ShowTip("Not much diamonds");
            return;
        }
        floor.TrySkipUnlockTime(UnLockType.Diamond);
        Send.SendMsg(SendType.SkipConstruction, floor.FactoryInfo.FactoryID);
        Refresh();
    }
}
