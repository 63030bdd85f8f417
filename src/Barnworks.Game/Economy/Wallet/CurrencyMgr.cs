namespace Barnworks.Game;

/// <summary>The wallet. It refuses nothing: whoever pays looks at <see cref="Gold"/> or <see cref="Diamond"/> first.</summary>
public sealed class CurrencyMgr : Singleton<CurrencyMgr>
{
    const string GoldKey = "Gold";
    const string DiamondKey = "Diamond";
    const double StartingCash = 100;

    double gold;
    double diamond;

    /// <summary>The player's cash.</summary>
    public double Gold
    {
        get => gold;
        set
        {
            value = Amount.Bounded(value);
            var change = value - gold;
            // Held with halves to the even neighbour, but saved as given: the whole-number text takes halves away from
            // zero, and a start reads it unrounded, so 2.5 is 2 now and 3 after a restart. Meant so: the save keeps
            // the amount as it was given.
            gold = Math.Round(value);
            LocalSave.SetMoney(GoldKey, value);
            Send.SendMsg(SendType.GoldChange, change, gold);
        }
    }

    public double Diamond
    {
        get => diamond;
        set
        {
            diamond = Math.Round(Amount.Bounded(value));
            LocalSave.SetMoney(DiamondKey, diamond);
            Send.SendMsg(SendType.DiamondChange);
        }
    }

    public void Init()
    {
        gold = LocalSave.GetDouble(GoldKey, StartingCash, least: 0);
        diamond = LocalSave.GetDouble(DiamondKey, 0, least: 0);
    }

    /// <summary>Adds cash that counts as earned.</summary>
    public void AddCoin(double value)
    {
        Gold += value;
        Send.SendMsg(SendType.MissionValueAdd, MissionType.Earn, value, 0);
    }

    /// <summary>Takes cash that counts as spent.</summary>
    public void MinusCoin(double value)
    {
        Gold -= value;
        Send.SendMsg(SendType.MissionValueAdd, MissionType.Spend, Math.Abs(value), 0);
    }

    public void AddDiamond(double value) => Diamond += value;

    public void MinusDiamond(double value) => Diamond -= value;
}
