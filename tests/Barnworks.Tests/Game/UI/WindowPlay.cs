namespace Barnworks.Tests;

/// <summary>What the tests of the windows share.</summary>
static class WindowPlay
{
    public static (double Cash, double Diamonds) Wallet => (CurrencyMgr.Instance.Gold, CurrencyMgr.Instance.Diamond);

    /// <summary>Starts a game and clicks a button of the main screen.</summary>
    public static Play Opening(string button, Action<Store> save)
    {
        var game = Play.From(save);
        game.Click<MainWindow>(button);
        return game;
    }

    extension(Node node)
    {
        public Node[] Shown => [.. node.Children.Where(child => child.Active)];

        public string Says(string path) => node.Need<Label>(path).Text;
    }

    extension(Play game)
    {
        public void TapBesideTheWindow()
        {
            game.Click(new Vector2(4, game.ScreenMiddle.Y));
            game.Settle();
        }

        public void PassMidnight()
        {
            game.Calendar.Pass(24 * 3600);
            game.Wait(1.5);
        }
    }
}
