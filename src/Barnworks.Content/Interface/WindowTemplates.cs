/*
 * Registers the functions that build the windows, and a few smaller templates, with the game's
 * resources. AddTo hands each function over uncalled, under a path that serves as its key. Windows
 * go through AddWindow, which makes the key from the window's type, while the other templates
 * spell theirs out.
 */
namespace Barnworks.Content;

/// <summary>Every window, and the template that it is built from.</summary>
public static class WindowTemplates
{
    /// <summary>
    /// The type given to AddWindow must be the one that the template builds its pop-up for, as with
    /// MissionWindow in GoalTemplates.Missions. The compiler cannot check this, since a template
    /// returns a plain Node.
    /// </summary>
    public static void AddTo(Resources resources)
    {
        resources.AddTemplate("ui/Prefab/WindowClose", SystemTemplates.OutsideTap);
        resources.AddTemplate("ui/Prefab/WindowMask", SystemTemplates.Mask);
        resources.AddTemplate("Prefab/Particle/FxFly", Hud.FlyingIcon);

        resources.AddWindow<MainWindow>(Hud.Main);
        resources.AddWindow<TopDataWindow>(Hud.Wallet);

        resources.AddWindow<KzMsgTipWindow>(SystemTemplates.Toast);
        resources.AddWindow<LoadingWindow>(SystemTemplates.Loading);
        resources.AddWindow<BattleWindow>(SystemTemplates.Blank<BattleWindow>);
        resources.AddWindow<GameOverWindow>(SystemTemplates.Blank<GameOverWindow>);
        resources.AddWindow<PauseWindow>(SystemTemplates.Blank<PauseWindow>);

        resources.AddWindow<RMUpgradeWindow>(ChainUpgradeTemplates.Dairy);
        resources.AddWindow<ConstructionUpgradeWindow>(ChainUpgradeTemplates.Drones);
        resources.AddWindow<FlyRewardWindow>(FlyRewardTemplate.Build);
        resources.AddWindow<MissionWindow>(GoalTemplates.Missions);
        resources.AddWindow<AchievementWindow>(GoalTemplates.Achievements);
        resources.AddWindow<CEOWindow>(ManagerTemplates.List);
        resources.AddWindow<CEOUpgradeWindow>(ManagerTemplates.Detail);
        resources.AddWindow<NewFloorWindow>(MilestoneTemplates.NewFloor);
        resources.AddWindow<ResetFloorWindow>(MilestoneTemplates.Prestige);
        resources.AddWindow<GameClearWindow>(MilestoneTemplates.GameClear);
        resources.AddWindow<OfflineWindow>(OfflineTemplate.Build);
        resources.AddWindow<UpgradeWindow>(ResearchTemplate.Build);
        resources.AddWindow<SettingWindow>(SettingTemplates.Settings);
        resources.AddWindow<LanguageWindow>(SettingTemplates.Languages);
        resources.AddWindow<RateWindow>(SettingTemplates.Rate);
        resources.AddWindow<ShopWindow>(ShopTemplate.Build);
        resources.AddWindow<SignWindow>(SignInTemplate.Build);
        resources.AddWindow<SpinWindow>(SpinTemplate.Build);
        resources.AddWindow<TipGiftWindow>(TipTemplates.Gift);
        resources.AddWindow<GoldItemWindow>(TipTemplates.Chest);
        resources.AddWindow<TipGuideWindow>(TipTemplates.Guide);
    }

    /// <summary>
    /// The key is the bare type name after a fixed prefix, so MissionWindow gives
    /// "ui/Win_MissionWindow". Renaming a window class therefore changes its key, and two classes
    /// of one name in different namespaces would get the same key.
    /// </summary>
    public static void AddWindow<T>(this Resources resources, Func<Node> build)
        where T : BaseWindow => resources.AddTemplate("ui/Win_" + typeof(T).Name, build);
}
