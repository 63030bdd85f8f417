/*
 * Gives a pad its drone once the fleet is large enough, charges the battery and sells the next
 * drone. SetData makes the drone and starts a trip or a charge. From there flying and charging
 * hand over to each other through droneState: Land begins the cool-down, OnUpdate calls Recharge
 * each frame, and RefreshCD sends the full drone out again. Both sides write curPower, whose
 * setter redraws the gauge.
 */
namespace Barnworks.Game;

/// <summary>A landing pad: the home and the charger of a drone, or the offer to buy one.</summary>
public sealed partial class ConstructionLandingPadView
{
    const float GrowTime = 0.25f;

    readonly ConstructionView site;
    readonly Node modelTr;
    readonly Node coolDownTr;
    readonly Label txtCD;
    readonly Node droneParent;
    readonly Node unlockTr;
    readonly Label txtDiamond;
    int maxPower;
    float speed;
    float coolDownSpeed;
    float curTime;

    public static class Paths
    {
        public const string Model = "Drone landing pad_Model";
        public const string DroneParent = "DroneParent";
        public const string Canvas = "Canvas";

        /// <summary>Until the drone's battery is charged again.</summary>
        public const string CoolDown = Canvas + "/Countdown";

        public const string TxtCD = CoolDown + "/Text (Legacy)";

        /// <summary>The offer of a drone, while the pad has none.</summary>
        public const string Unlock = Canvas + "/Unlock";

        public const string BtnDiamond = Unlock + "/btnDiamond";
        public const string TxtDiamond = BtnDiamond + "/Text (Legacy)";
        public const string BtnAD = Unlock + "/btnAD";
    }

    public ConstructionLandingPadView(int index, ConstructionView site, Node itemGO)
    {
        (this.index, this.site, ItemGO) = (index, site, itemGO);
        modelTr = itemGO.Need(Paths.Model);
        droneParent = itemGO.Need(Paths.DroneParent);
        coolDownTr = itemGO.Need(Paths.CoolDown);
        txtCD = itemGO.Need<Label>(Paths.TxtCD);
        unlockTr = itemGO.Need(Paths.Unlock);
        txtDiamond = itemGO.Need<Label>(Paths.TxtDiamond);
        itemGO.Need<Button>(Paths.BtnDiamond).Clicked += OnDiamondClic;
        itemGO.Need<Button>(Paths.BtnAD).Clicked += OnADClick;
    }

    public int index { get; }
    public Node ItemGO { get; }

    /// <summary>Null until it is bought.</summary>
    public DroneView? Drone { get; private set; }

    /// <summary>Trips left in the battery.</summary>
    public float curPower
    {
        get;
        private set
        {
            field = value;
            RefreshPower();
        }
    }

    static ConstructionInfo Fleet => ConstructionMgr.Instance.Info;

    public void SetData(bool isUnlock)
    {
        if (isUnlock)
        {
            // Comes first, because a new drone starts with maxPower trips and the gauge divides by
            // it.
            RefreshData();
            // The pair is assigned left to right, so the setter of curPower already finds the
            // drone and can show its gauge.
            if (Drone is null)
                (Drone, curPower) = (new(droneParent), maxPower);
            // Only an Idle drone is given something to do, so a refresh in mid-flight leaves the
            // trip alone. Reset keeps the charge that was left, so after a change of factory a
            // part-empty drone recharges before it flies.
            if (droneState == DroneState.Idle && curPower < maxPower)
                SetDroneState(DroneState.CoolDown);
            else if (droneState == DroneState.Idle)
                FindDemand();
        }
        RefreshUnlock();
        RefreshCD();
    }

    public void RefreshData()
    {
        (maxPower, speed) = (Fleet.GetDronePower(), Fleet.GetDroneSpeed());
        // In trips per second: a battery of 10 that charges in 5 seconds gains 2 a second, so at 4
        // the countdown reads 3s.
        coolDownSpeed = maxPower / Fleet.GetDroneCoolDownTime();
        RefreshPower();
    }

    void RefreshPower() => Drone?.ShowPower(curPower / maxPower);

    void RefreshUnlock()
    {
        // Grows only if it was hidden, so that later refreshes do not replay it.
        if (Drone is not null && !modelTr.Active)
            modelTr.GrowIn(GrowTime);
        modelTr.SetActive(Drone is not null);
        // Pads are sold in order: with 2 drones, pads 0 and 1 have theirs and only pad 2 makes the
        // offer.
        unlockTr.SetActive(ConstructionMgr.Instance.IsFeatureOpen() && Drone is null && index == Fleet.DroneCount);
        txtDiamond.Text = $"{Fleet.GetDroneUnlockCost()}";
    }

    void Recharge()
    {
        // The charge builds up each frame, but the countdown and the test for a full battery wait
        // for a whole second. RefreshCD cuts off what went beyond full by then.
        curPower += Time.Delta * coolDownSpeed;
        curTime += Time.Delta;
        if (curTime < 1)
            return;
        curTime = 0;
        RefreshCD();
    }

    void RefreshCD()
    {
        // Idle must be set before FindDemand, which flies a drone home if it has nothing to fetch
        // and is not Idle. FindDemand can change the state, so the countdown is shown or hidden
        // only afterwards.
        if (droneState == DroneState.CoolDown && curPower >= maxPower)
        {
            curPower = maxPower;
            SetDroneState(DroneState.Idle);
            FindDemand();
        }
        coolDownTr.SetActive(droneState == DroneState.CoolDown);
        if (coolDownTr.Active)
            Util.SetTextFormat(txtCD, "{0}s", (int)MathF.Round((maxPower - curPower) / coolDownSpeed));
    }

    void OnDiamondClic()
    {
        var price = Fleet.GetDroneUnlockCost();
        if (CurrencyMgr.Instance.Diamond < price)
        {
            KzMsgTipWindow.Instance.ShowTip("Not much diamonds");
            return;
        }
        CurrencyMgr.Instance.MinusDiamond(price);
        SuccessAD();
    }

    void OnADClick() => MyAdManager.Instance.ShowRewardAD(AdType.Drone, SuccessAD);

    void SuccessAD()
    {
        // Counted first, because the refresh compares each pad's index with DroneCount to hand out
        // the drone and move the offer on.
        Fleet.DroneCount++;
        site.RefreshLandingPad();
    }
}
