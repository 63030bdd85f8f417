/*
 * Shows one production goal and lets the player collect it. The window's scroll callback hands the
 * cell a goal through SetData, which writes the fixed texts and leaves progress and state to
 * Refresh. A click completes the goal and then has AchievementWindow show the completion card and
 * redraw the list.
 */
namespace Barnworks.Game;

/// <summary>A cell of the achievement list. It shows one goal after another as the list scrolls.</summary>
public sealed class AchievementView : Component
{
    public AchievementData? data { get; private set; }

    public static class Paths
    {
        public const string Bg = "BG";
        public const string Top = Bg + "/Top";
        public const string TxtReward = Top + "/txtReward";
        public const string TxtDesc = Bg + "/txtDesc";
        public const string FillBg = Bg + "/fillBg";
        public const string TxtFill = FillBg + "/" + WindowPaths.BarCount;
        public const string ImgFill = FillBg + "/fill";
        public const string ImgComplete = Bg + "/imgComplete";
        public const string BtnGet = Bg + "/btnGet";
        public const string BtnGetLock = BtnGet + "/unActive";
    }

    /// <summary>
    /// Also used for the completion card, so both word a reward alike. Types other than Chicken and
    /// Sheep count as milk.
    /// </summary>
    public static void ShowReward(Label label, FactoryType type, float profit)
    {
        var product = type switch
        {
            FactoryType.Chicken => "Egg",
            FactoryType.Sheep => "Wool",
            _ => "Milk",
        };
        Util.SetTextFormat(label, "Reward: {0} profit X{1}", new LangWord(product), ToolMgr.FloatText(profit));
    }

    public void SetData(AchievementData goal)
    {
        data = goal;

        var (row, condition) = (goal.RefAchievement, goal.GetCondition());
        ShowReward(Node.Need<Label>(Paths.TxtReward), TypeOf(goal), row.Profit);
        // The arguments must match the placeholders in Desc: a ProductID of 0 means that the
        // target is the only one, otherwise the ID comes first and the target second.
        Util.SetTextFormat(
            Node.Need<Label>(Paths.TxtDesc),
            row.Desc,
            row.ProductID == 0 ? [condition] : [row.ProductID, condition]
        );
        Refresh();
    }

    public void Refresh()
    {
        // A cell without a goal has nothing to draw.
        if (data is not { } goal)
            return;
        Node.Need<Label>(Paths.TxtFill).Text = $"{goal.CurValue}/{goal.GetCondition()}";
        Node.Need<Image>(Paths.ImgFill).Fill = goal.GetProgress();
        Node.Need(Paths.ImgComplete).SetActive(goal.State == AchievementState.Complete);
        Node.Need(Paths.BtnGet).SetActive(goal.State == AchievementState.Doing);
        // The cover shows whether or not the button does; it lies beneath the button's node and so
        // vanishes with it.
        Node.Need(Paths.BtnGetLock).SetActive(!goal.CanComplete());
    }

    public void ClearData()
    {
        data = null;
        Node.SetActive(false);
    }

    /// <summary>
    /// Subscribed once per cell. The handler reads data at the click, so a cell that has been given
    /// another goal needs no new subscription.
    /// </summary>
    protected override void OnCreate() => Node.Need<Button>(Paths.BtnGet).Clicked += OnCompleteClick;

    /// <summary>
    /// Takes the type from the factory's first floor, so the factory must exist and have one.
    /// </summary>
    static FactoryType TypeOf(AchievementData goal) =>
        FactoryMgr.Instance.GetFacotryInfoFromID(goal.AchInfo.FactoryID)!.Floors[0].FactoryType;

    void OnCompleteClick()
    {
        if (data is not { } goal || !goal.CanComplete())
            return;
        SoundMgr.Instance.PlaySound(Sounds.Prize);
        // Complete comes before ShowComplete, whose redraw would otherwise show the goal's old
        // state.
        goal.Complete();
        AchievementWindow.Instance.ShowComplete(TypeOf(goal), goal.RefAchievement.Profit);
    }
}
