using System.Globalization;
using System.Text.Json;

namespace Barnworks.Game;

/// <summary>
/// The save, by type. A stored value that is not what it should be is damage: it is logged, replaced in the save by
/// the default or by the nearest value that is sound, and reported to the store.
/// </summary>
public static class LocalSave
{
    const string DateFormat = "M/d/yyyy h:mm:ss tt";

    // Enough of a damaged text to recognise it by; the rest could be megabytes.
    const int QuotedLength = 40;
    static readonly long LatestStamp = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    static Store Store => Platform.Current.Store;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <summary>An integer that can only be from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public static int GetInt(string key, int defaultValue, int least, int most) =>
        InRange(key, GetInt(key, defaultValue), least, most, SetInt);

    /// <summary>An integer that can only be from <paramref name="least"/> to <paramref name="most"/>, and that becomes
    /// <paramref name="mended"/> when it is not.</summary>
    public static int GetInt(string key, int defaultValue, int least, int most, int mended) =>
        InRange(key, GetInt(key, defaultValue), least, most, SetInt, mended);

    public static int GetInt(Enum key, int defaultValue = 0) => GetInt(key.ToString(), defaultValue);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetInt(Enum key, int value) => SetInt(key.ToString(), value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float defaultValue = 0)
    {
        var value = Store.GetFloat(key, defaultValue);
        return float.IsFinite(value) ? value : Reject(key, value, "a finite number", defaultValue, SetFloat);
    }

    public static float GetFloat(string key, float defaultValue, float least, float most) =>
        InRange(key, GetFloat(key, defaultValue), least, most, SetFloat);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Reads what <see cref="SetMoney"/> or <see cref="SetDouble"/> wrote. Damaged text is worth 0.</summary>
    public static double GetDouble(string key, double defaultValue = 0)
    {
        if (StoredText(key) is not { } text)
            return defaultValue;
        return Util.IsDecimal(text, out var value) ? value : Reject(key, text, "a finite number", 0.0, SetDouble);
    }

    /// <summary>An amount that can never be below <paramref name="least"/>.</summary>
    public static double GetDouble(string key, double defaultValue, double least) =>
        InRange(key, GetDouble(key, defaultValue), least, double.MaxValue, SetDouble);

    public static void SetDouble(string key, double value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Money is stored as a whole number.</summary>
    public static void SetMoney(string key, double value) => SetString(key, MoneyText(value));

    /// <summary>
    /// The nearest whole number, halves away from zero, with no exponent and no separators: the fewest digits that
    /// read back as the same double, then zeros. The plain "0" pattern keeps only 15 digits, and rounds the largest
    /// amounts up past the end of the range.
    /// </summary>
    public static string MoneyText(double value)
    {
        var text = Math.Round(Amount.Bounded(value), MidpointRounding.AwayFromZero)
            .ToString("R", CultureInfo.InvariantCulture);
        if (text.IndexOf('E', StringComparison.Ordinal) is not (> 0 and var e))
            return text;
        var digits = text[..e];
        var point = digits.IndexOf('.', StringComparison.Ordinal);
        var decimals = point < 0 ? 0 : digits.Length - point - 1;
        var exponent = int.Parse(text[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        // A whole number has at least as many places before its point as its shortest form has after it.
        return digits.Replace(".", "", StringComparison.Ordinal) + new string('0', exponent - decimals);
    }

    /// <summary>Seconds since 1970, UTC.</summary>
    public static long GetStamp(string key, long defaultValue = 0)
    {
        if (StoredText(key) is not { } text)
            return defaultValue;
        return long.TryParse(text, CultureInfo.InvariantCulture, out var stamp) && stamp >= 0 && stamp <= LatestStamp
            ? stamp
            : Reject(key, text, "a time stamp", defaultValue, SetStamp);
    }

    public static void SetStamp(string key, long stamp) => SetString(key, stamp.ToString(CultureInfo.InvariantCulture));

    public static DateTime GetDate(string key, DateTime defaultValue)
    {
        if (StoredText(key) is not { } text)
            return defaultValue;
        // Some systems write a narrow space before AM and PM.
        var plain = text.Replace('\u202F', ' ');
        return DateTime.TryParseExact(
            plain,
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : Reject(key, text, "a date", defaultValue, SetDate);
    }

    public static void SetDate(string key, DateTime date) => SetString(key, DateText(date));

    public static List<T> GetList<T>(string key)
    {
        var text = GetString(key);
        try
        {
            return text.Length == 0 ? [] : JsonSerializer.Deserialize<Serialization<T>>(text)?.ToList() ?? [];
        }
        catch (JsonException)
        {
            return Reject(key, text, "a list", new List<T>(), SetList);
        }
    }

    public static void SetList<T>(string key, List<T> list) =>
        SetString(key, JsonSerializer.Serialize(new Serialization<T>(list)));

    public static void SaveAll() => Store.Commit();

    public static void DeleteAll() => Store.DeleteAll();

    internal static string DateText(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    static string? StoredText(string key) => Store.GetString(key, null!);

    static T InRange<T>(string key, T value, T least, T most, Action<string, T> save, T? mended = null)
        where T : struct, INumber<T> =>
        value >= least && value <= most
            ? value
            : Reject(
                key,
                value,
                value < least ? $"at least {least}" : $"at most {most}",
                mended ?? T.Clamp(value, least, most),
                save
            );

    static T Reject<T>(string key, object stored, string expected, T replacement, Action<string, T> save)
    {
        var text = Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "";
        var quoted = text.Length > QuotedLength ? $"{text[..QuotedLength]}... ({text.Length} characters)" : text;
        // Every value that is not a list can be written out.
        var now = replacement is IFormattable value ? value.ToString(null, CultureInfo.InvariantCulture) : "empty";
        Log.Warning($"The saved {key} is not {expected}: \"{quoted}\". It is now {now}");
        save(key, replacement);
        Store.ReportDamage(key);
        return replacement;
    }
}
