using System.Globalization;

namespace Barnworks.Game;

public sealed partial class ToolMgr
{
    /// <summary>Money as the player sees it: "999", then "1.23K", cut rather than rounded up.</summary>
    /// <param name="getFloat">Small amounts keep one decimal.</param>
    /// <param name="unitCount">The most digits there may be before the point.</param>
    public string ACNum(double num, bool getFloat = false, int unitCount = 3)
    {
        var (scaled, units) = InUnits(num, unitCount);
        if (units == 0)
            return num.ToString(getFloat ? "#0.0" : "#0", CultureInfo.InvariantCulture);

        // In binary 1.15 lies a hair under itself, and a bare floor would show 1150 as "1.14K".
        const double Hair = 1e-9;
        var hundredths = Math.Min(Math.Floor(scaled * 100 + Hair), Math.Pow(10, unitCount + 2) - 1);
        return (hundredths / 100).ToString("#0.00", CultureInfo.InvariantCulture) + GetUnit(units);
    }

    /// <summary>Money without decimals: "12K".</summary>
    public string ACNumToRound(double num, int unitCount = 3)
    {
        var (scaled, units) = InUnits(num, unitCount);
        return scaled.ToString("0", CultureInfo.InvariantCulture) + GetUnit(units);
    }

    /// <summary>A float as the player sees it: "15", not "15.000001". Seven digits would still leave "9.999999".</summary>
    public static string FloatText(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    /// <summary>The suffix for so many powers of 1000.</summary>
    public string GetUnit(int units) =>
        units > 0 && units < RefUnits.cacheMap.Count ? RefUnits.GetRef(units - 1)?.Part ?? "" : "";

    /// <summary>A timer as "mm:ss"; the minutes go on past 99.</summary>
    public string GetTimeDesc(float second, bool containZero = false) =>
        second == 0 && !containZero ? "--:--" : $"{(int)second / 60:00}:{(int)second % 60:00}";

    static (double Scaled, int Units) InUnits(double num, int unitCount)
    {
        var threshold = Math.Pow(10, Math.Max(unitCount, 0));
        var units = 0;
        for (; num >= threshold && double.IsFinite(num); units++)
            num /= 1000;
        return (num, units);
    }
}
