/*
 * Asserts what must hold whatever the player did. OfTheBooks checks the errors, money and levels
 * held by the managers, and OfThePicture what is on display. Possessions asserts nothing: it
 * returns a tuple for the caller to compare with another taken later.
 */
namespace Barnworks.Tests;

/// <summary>What holds at every moment of any game.</summary>
static class Inspection
{
    /// <summary>
    /// Signs of arithmetic gone wrong, or of a format whose arguments were not filled in.
    /// </summary>
    static readonly string[] NeverShown = ["NaN", "∞", "Infinity", "{0}", "{1}"];

    public static void OfTheBooks(Play game)
    {
        Assert.True(game.Errors is [], $"Logged: {string.Join('\n', game.Errors.Distinct())}");
        IsMoney(CurrencyMgr.Instance.Gold, "cash");
        IsMoney(CurrencyMgr.Instance.Diamond, "diamonds");
        IsMoney(FactoryMgr.Instance.FactorysPerSecondIncome, "income");
        foreach (var factory in FactoryMgr.Instance.Factories)
        {
            IsMoney(factory.Coin, "uncollected cash");
            foreach (var floor in factory.Floors)
            {
                Assert.InRange(floor.Level, 0, FactoryInfo.MAX_FLOOR_LEVEL);
                // The limit grows with the floor: floor 2 can have a prestige of 2 at most.
                Assert.InRange(floor.PrestigeLv, 0, floor.GetFloorID());
            }
        }
    }

    public static void OfThePicture(Play game)
    {
        // The result is dropped, so this step fails only if the constructor throws.
        foreach (var canvas in game.Stage.Live<Canvas>())
            _ = new Painted(canvas);
        Assert.DoesNotContain(new Drawn(), drawn => !Painted.IsFinite(drawn.World));
        Assert.True(Painted.IsFinite(Camera.Main!.Node.WorldMatrix), "The camera is nowhere.");
        foreach (var label in game.Stage.Live<Label>())
            Assert.False(NeverShown.Any(label.Text.Contains), $"{label.Node} says \"{label.Text}\".");
    }

    /// <summary>What not even a kill may take away or add to.</summary>
    public static (string Cash, double Diamonds, int Levels, int Factory) Possessions() =>
        (
            ToolMgr.Instance.ACNum(CurrencyMgr.Instance.Gold),
            CurrencyMgr.Instance.Diamond,
            FactoryMgr.Instance.Factories.Sum(factory => factory.Floors.Sum(floor => floor.Level)),
            FactoryMgr.Instance.CurFactoryID
        );

    /// <summary>
    /// Infinity would pass the comparison with 0, so finiteness is tested as well.
    /// </summary>
    static void IsMoney(double amount, string what) =>
        Assert.True(double.IsFinite(amount) && amount >= 0, $"The {what}: {amount}.");
}
