namespace Barnworks.Tests;

/// <summary>The dairy of the factory on screen, and what its trucks deliver.</summary>
sealed class WatchedDairy : IDisposable
{
    WatchedDairy(Action<Store> save)
    {
        Game = Play.From(save);
        Send.RegisterMsg(
            SendType.FactoryRMChange,
            args =>
            {
                if (args[0] is float cans and > 0)
                    Loads.Add((int)cans);
            }
        );
    }

    public Play Game { get; }
    public List<int> Loads { get; } = [];
    public RMView View => FactoryViewMgr.Instance.currentFactoryView!.RawMaterialView;
    public RMMachineView Carousel => View.curMachine!;

    public static WatchedDairy WithFarm(Action<Store> save) => new(save);

    /// <summary>No cow comes but those that the test sends.</summary>
    public static WatchedDairy Alone(Action<Store> save)
    {
        var dairy = new WatchedDairy(save);
        FactoryViewMgr.Instance.currentFactoryView!.FarmView.ClearData();
        return dairy;
    }

    /// <summary>A cow beside the lane, so far north.</summary>
    public static CowView CowAt(float z) =>
        Util.AddMissingComponent<CowView>(ObjectPool.Instance.Need("Models", "Cow_1", null).At(Plan.QueueX - 10, 0, z));

    public CowView SendCow(float z = 8)
    {
        var cow = CowAt(z);
        View.AddCow(cow);
        return cow;
    }

    public void Buy(RMUpgradeType type) => View.RMInfo!.GetUpgradeInfo(type)!.Upgrade(isFree: true);

    /// <summary>Binds the view afresh, with so many cans on the stack.</summary>
    public void Rebind(int cans)
    {
        var info = View.RMInfo!;
        View.ClearData();
        info.ItemCount = cans;
        View.SetData(info);
    }

    /// <summary>Plays on, with a factory that uses up whatever it is brought.</summary>
    /// <returns>The cans delivered meanwhile.</returns>
    public int Run(double seconds)
    {
        Loads.Clear();
        for (var end = Game.Played + seconds; Game.Played < end; Game.Step())
        {
            if (FactoryMgr.Instance.GetCurrentFactory() is { RM: > 0 } factory)
                factory.AddRM(-factory.RM);
        }
        return Loads.Sum();
    }

    public void Dispose() => Game.Dispose();
}
