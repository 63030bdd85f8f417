namespace Barnworks.Tests;

/// <summary>The parts of the shown factory, for tests to click and to look at.</summary>
static class FactoryScene
{
    public static FactoryView Shown => FactoryViewMgr.Instance.currentFactoryView!;
    public static CameraViewMgr View => CameraViewMgr.Instance;

    public static Node Part(string path) => Shown.ItemGO.Need("Factory").Need(path);

    /// <param name="floor">Counted from 1.</param>
    public static Node OnFloor(int floor, string path) => Shown.FloorViews[floor - 1].ItemGO.Need(path);

    public static Node OnCard(int floor, string path = "") => OnFloor(floor, "UpgradeUI/upgrade_UI").Need(path);

    public static string MachineOf(int floor) =>
        Assert
            .Single(
                OnFloor(floor, "model").Children,
                child => child.Name.StartsWith("Processing", StringComparison.Ordinal)
            )
            .Name;

    /// <summary>The live components of a kind.</summary>
    public static List<T> Live<T>()
        where T : Component => [.. Stage.Current.Root.AllInTree<T>().Where(component => component.IsLive)];

    extension(Play game)
    {
        /// <summary>Clicks something in the scene, and lets the panel and the camera come to rest.</summary>
        public void Tap(Node node)
        {
            game.Click(node);
            game.Wait(0.6);
        }

        /// <summary>Clicks the road, where there is nothing to click.</summary>
        public void TapOutside()
        {
            game.Click(new Vector2(game.ScreenMiddle.X, 200));
            game.Wait(0.6);
        }

        public void ClickOnMainScreen(string button) =>
            game.Click(game.In<MainWindow>().Tree().First(node => node.Name == button));
    }
}
