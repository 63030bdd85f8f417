namespace Barnworks.Playing;

/// <summary>
/// Goes past everything that has words on it: every window in each of its states, every row of every list, the panels
/// of the scene, the toasts and the advert card.
/// </summary>
/// <param name="look">Called at each stop, with its name, once everything has come to rest.</param>
public sealed partial class Tour(Action<Play, string> look)
{
    Play game = null!;

    public Resources Resources { get; init; } = SignCalendar.Resources;

    /// <summary>The keys of the toasts that a host shows.</summary>
    public string[] Notices { get; init; } = [];

    /// <summary>The window's size, in pixels; by default the game's own.</summary>
    public (int Width, int Height)? Size { get; init; }

    public void Walk()
    {
        Visit(Saves.New, Beginning);
        Visit(Saves.NoTutorial, NothingBought);
        Visit(Thriving, MainScreen, Spending, Goals, Rewards, Tips, Settings, Toasts);
        Visit(Saves.Middle.Floor(1, 25).Floor(2, 25, prestige: 10).Farm(25).Building(7, 180), Panels);
        Visit(Thriving, AdvertsUsedUp, Spending);
        Visit(Saves.Maxed, Spending, Chains);

        // Late in the game, where the figures are longest.
        Visit(Saves.LastWorld.InFactory(14).With("RESET_WORLD_LEVEL", 3).Cash(0), MainScreen, Spending, Goals, Ending);
        Visit(Saves.LastWorld.Cash(8.8888e152), LatePanels, Goals, Rewards);
        Visit(Saves.LastWorld.Floor(9, level: 0, factory: 15), Building);
    }

    /// <summary>Each row of the lists is in another state: to be had, too dear, or finished.</summary>
    static Action<Store> Thriving =>
        Saves
            .Middle.Achieving()
            .Managers(3, level: 2)
            .With("CEOLv_1", 5)
            .With("CEOLv_3", 4)
            .Research(1, 10)
            .Research(2, 3)
            .Research(13, 4, factory: 0)
            .Research(14, 10, factory: 0)
            .Stock(FactoryInfo.MaxRM)
            .Uncollected(48_250)
            .Cash(3e5)
            .Diamonds(12)
            .With("SignInDay", 2);

    void Visit(Action<Store> save, params Action[] legs)
    {
        using (game = Play.From(save, resources: Resources))
        {
            if (Size is var (width, height))
                game.Stage.Resize(width, height);
            foreach (var leg in legs)
                leg();
        }
    }

    void Stop(string name)
    {
        game.Settle();
        look(game, name);
    }

    /// <summary>Opens a window, stops there, goes on with <paramref name="inside"/>, and closes it.</summary>
    void Enter<T>(string name, Action? inside = null)
        where T : BaseWindow
    {
        WindowMgr.Instance.OpenWindow<T>();
        Stop(name);
        inside?.Invoke();
        WindowMgr.Instance.CloseWindow<T>();
        game.Settle();
    }

    /// <summary>Stops at each further page of the list that shows.</summary>
    void Leaf(string name)
    {
        const int NotchesToAPage = 5;
        var list = game.Stage.Root.AllInTree<ScrollView>().Single(view => view.IsLive);
        for (var page = 2; ; page++)
        {
            var before = list.Scrolled;
            game.Wheel(-NotchesToAPage, game.PixelOf(list.Node));
            game.Wait(1);
            if (list.Scrolled < before + 1)
                return;
            Stop($"{name}-{page}");
        }
    }
}
