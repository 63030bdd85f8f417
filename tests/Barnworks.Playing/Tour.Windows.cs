/*
 * Holds the legs of the tour that go through windows, lists, rewards, tips and toasts. Most stops
 * run through Enter, which opens a window, stops, runs an optional inner step and closes it again.
 * Enter knows only the window's type, so a window that shows one particular floor, manager or
 * reward is given its data first. Legs of one Visit share a game, and what one spends, earns or
 * uses up is still so in the next.
 */
namespace Barnworks.Playing;

public sealed partial class Tour
{
    static readonly string[] Refusals =
    [
        "Not much cash",
        "Not much diamonds",
        "Waiting to refresh!",
        "No Ad Ready!",
        KzMsgTipWindow.NothingEarns,
    ];

    void Spending()
    {
        Enter<UpgradeWindow>(
            "research",
            () =>
            {
                // Enter has already stopped at the first page, so Leaf begins with page 2; the
                // epic tab, reached by a click, needs a Stop of its own before its Leaf.
                Leaf("research");
                game.Click<UpgradeWindow>("Root/BG/btnEpic");
                Stop("epic");
                Leaf("epic");
            }
        );
        Enter<CEOWindow>("managers", () => Leaf("managers"));
        Enter<ShopWindow>(
            "shop",
            () =>
            {
                Leaf("shop");
                game.Click<TopDataWindow>("Root/up/btnClose");
            }
        );
        Enter<SpinWindow>("wheel");
    }

    /// <summary>
    /// Has to run before Spending in the same Visit, which then meets the same windows with no
    /// adverts left.
    /// </summary>
    void AdvertsUsedUp() => Array.ForEach(Enum.GetValues<AdType>(), game.UseUpAdverts);

    void Chains()
    {
        Enter<RMUpgradeWindow>("dairy");
        Enter<ConstructionUpgradeWindow>("drones");
    }

    void Goals()
    {
        Enter<AchievementWindow>(
            "goals",
            () =>
            {
                Leaf("goals");
                AchievementWindow.Instance.ShowComplete(Factory.FactoryInfo!.Floors[0].FactoryType, profit: 10);
                Stop("goal-reached");
                // The panel was shown by hand and is hidden by hand, or it could still be there
                // when the window is next opened.
                game.In<AchievementWindow>("Root/Complete").SetActive(false);
            }
        );

        var slots = MissionMgr.Instance.CurMissionList;
        // Reversing before DistinctBy keeps the last row of the table for each wording instead of
        // the first.
        var lastOfEachWording = RefMission.cacheMap.Values.Reverse().DistinctBy(row => row.Desc);
        foreach (var rows in lastOfEachWording.Chunk(slots.Count))
        {
            // Zip ends with the shorter side: with 3 slots and 7 wordings the chunks are 3, 3 and
            // 1, and the last one changes slot 0 while the other two keep their earlier missions.
            foreach (var (slot, row) in slots.Zip(rows))
                slot.SetData(MissionMgr.Instance.GetMissionData(row.MissionId)!);
            Enter<MissionWindow>($"missions-{rows[0].MissionId}");
        }
        slots[0].SetData(MissionType.PlayTime, 15, reward: 6);
        // One more than a multiple of the gold in hand keeps the target above zero: with no gold
        // at all, this one and the next both come to 1.
        slots[1].SetData(MissionType.Earn, 10 * CurrencyMgr.Instance.Gold + 1, reward: 10);
        slots[2].SetData(MissionType.Spend, CurrencyMgr.Instance.Gold + 1, reward: 10);
        Enter<MissionWindow>("missions");
    }

    void Rewards()
    {
        // The hour away has to pass before the offline window is opened, since it is what the
        // window reports on.
        game.StayAway(3600);
        Enter<OfflineWindow>("offline");
        foreach (var type in Enum.GetValues<FlyRewardType>())
        {
            FlyRewardWindow.Instance.OpenWindow(type, CurrencyMgr.Instance.Gold);
            Enter<FlyRewardWindow>($"bonus-{(int)type}");
        }

        var floor = Factory.FactoryInfo!.Floors[2];
        NewFloorWindow.Instance.SetData(floor);
        Enter<NewFloorWindow>("new-floor");
        ResetFloorWindow.Instance.SetData(floor);
        Enter<ResetFloorWindow>("prestige");

        MyAdManager.Instance.ShowRewardAD(AdType.Spin, null);
        Stop("advert");
        // The advert card is not opened through Enter, so nothing else would close it before the
        // next leg.
        game.CloseAdvert();
    }

    void Tips()
    {
        var gifts = TipMgr.Instance.TipGift;
        game.OpenTip(gifts.GetGiftTip(TipGiftType.Cash)!);
        game.Wait(2);
        Enter<TipGiftWindow>("gift");
        game.OpenTip(gifts.GetGiftTip(TipGiftType.GoldProduct)!);
        Enter<GoldItemWindow>("chest");
        foreach (var guide in TipMgr.Instance.TipGuide.InfoList)
        {
            game.OpenTip(guide);
            Enter<TipGuideWindow>($"guide-{guide.RefTipGuide.Index}");
        }
    }

    void Settings()
    {
        Enter<SettingWindow>("settings");
        Enter<LanguageWindow>("languages");
        Enter<RateWindow>("rating");
        Enter<LoadingWindow>("loading");

        // Nothing in the game opens these.
        SignCalendar.Start();
        // The window needs the calendar started just above, which in turn needs a game that was
        // started with SignCalendar's Resources, the default here.
        Enter<SignWindow>("sign-in");
        foreach (var manager in CEOMgr.Instance.InfoList)
        {
            CEOUpgradeWindow.Instance.SetData(manager);
            Enter<CEOUpgradeWindow>($"manager-{manager.RefCEO.Index}");
        }
        Enter<BattleWindow>("battle");
        Enter<PauseWindow>("pause");
        Enter<GameOverWindow>("game-over");
    }

    void Toasts()
    {
        // Refusals come first and names count from 1, so the five of them are toast-1 to toast-5
        // and a host's own notices begin at toast-6.
        foreach (var (i, key) in Refusals.Concat(Notices).Index())
        {
            KzMsgTipWindow.Instance.ShowTip(key);
            Stop($"toast-{i + 1}");
        }
        // One row stands for each ItemType, the first in the table, and diamonds are added before
        // UnLock so that the purchase does not hang on what earlier legs left.
        foreach (var row in RefShop.cacheMap.Values.DistinctBy(row => row.ItemType))
        {
            CurrencyMgr.Instance.AddDiamond(row.Param);
            new ShopItemInfo(row).UnLock();
            Stop($"toast-bought-{row.ItemId}");
        }
    }

    void Ending() => Enter<GameClearWindow>("game-clear");
}
