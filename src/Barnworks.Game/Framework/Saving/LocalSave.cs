using System.Globalization;
using System.Text.Json;

namespace Barnworks.Game;

/// <summary>
/// The save, by type. A number stored as another kind than it should be, say a level as a real or as text, is read as
/// the number it holds and stored again as it should be, which is logged. A stored value that is not what it should
/// be, or that this kind cannot hold, is damage: it is logged, replaced in the save by the default or by the nearest
/// value that is sound, and reported to the store.
/// </summary>
public static class LocalSave
{
    const string DateFormat = "M/d/yyyy h:mm:ss tt";

    const int QuotedLength = 40;
    static readonly long LatestStamp = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    static Store Store => Platform.Current.Store;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.Find(key) switch
        {
            null => defaultValue,
            int value => value,
            var other => Whole(key, other, defaultValue),
        };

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

    public static float GetFloat(string key, float defaultValue = 0) =>
        Store.Find(key) switch
        {
            null => defaultValue,
            float value when float.IsFinite(value) => value,
            // A real all the same, only with more digits than the game keeps.
            double value when float.IsFinite((float)value) => (float)value,
            var other when Number(other) is { } number && float.IsFinite((float)number) => Retyped(
                key,
                other,
                (float)number,
                SetFloat,
                "a real"
            ),
            var other => Reject(key, other, "a finite number", defaultValue, SetFloat),
        };

    public static float GetFloat(string key, float defaultValue, float least, float most) =>
        InRange(key, GetFloat(key, defaultValue), least, most, SetFloat);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Reads what <see cref="SetMoney"/> or <see cref="SetDouble"/> wrote. Damaged text is worth 0.</summary>
    public static double GetDouble(string key, double defaultValue = 0) =>
        Store.Find(key) switch
        {
            null => defaultValue,
            string text when Util.IsDecimal(text, out var value) => value,
            not string and var other when Number(other) is { } number => Retyped(key, other, number, SetNumber, "text"),
            var other => Reject(key, other, "a finite number", 0.0, SetDouble),
        };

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
    public static long GetStamp(string key, long defaultValue = 0) =>
        Store.Find(key) switch
        {
            null => defaultValue,
            string text when long.TryParse(text, CultureInfo.InvariantCulture, out var stamp) && IsStamp(stamp) =>
                stamp,
            not string and var other when Number(other) is { } number && IsStamp(number) => Retyped(
                key,
                other,
                (long)number,
                SetStamp,
                "text"
            ),
            var other => Reject(key, other, "a time stamp", defaultValue, SetStamp),
        };

    public static void SetStamp(string key, long stamp) => SetString(key, stamp.ToString(CultureInfo.InvariantCulture));

    public static DateTime GetDate(string key, DateTime defaultValue)
    {
        var stored = Store.Find(key);
        if (stored is null)
            return defaultValue;
        if (stored is not string text)
            return Reject(key, stored, "a date", defaultValue, SetDate);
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

    // Money and counters are both text: a whole number is written as money is, which reads back as the same counter,
    // and a fraction as a counter is.
    static void SetNumber(string key, double value)
    {
        if (value == Math.Round(value))
            SetString(key, MoneyText(value));
        else
            SetDouble(key, value);
    }

    /// <summary>The finite number that a stored value of any kind holds, if it holds one.</summary>
    static double? Number(object stored) =>
        stored switch
        {
            int value => value,
            long value => value,
            float value when float.IsFinite(value) => value,
            double value when double.IsFinite(value) => value,
            string text when Util.IsDecimal(text, out var value) => value,
            _ => null,
        };

    static bool IsStamp(double seconds) => seconds >= 0 && seconds <= LatestStamp && seconds == Math.Round(seconds);

    /// <summary>
    /// An integer stored as another kind. One with a fraction, or beyond the range of an int, has lost what it was:
    /// the nearest int takes its place, halves to the even one, as damage.
    /// </summary>
    static int Whole(string key, object stored, int defaultValue)
    {
        if (Number(stored) is not { } number)
            return Reject(key, stored, "a whole number", defaultValue, SetInt);
        var nearest = (int)Math.Clamp(Math.Round(number), int.MinValue, int.MaxValue);
        if (nearest == number)
            return Retyped(key, stored, nearest, SetInt, "an integer");
        var expected =
            number != Math.Round(number) ? "a whole number"
            : number < 0 ? $"at least {int.MinValue}"
            : $"at most {int.MaxValue}";
        return Reject(key, stored, expected, nearest, SetInt);
    }

    /// <summary>A value that the game can read as it is, stored again as the game stores it.</summary>
    static T Retyped<T>(string key, object stored, T value, Action<string, T> save, string kind)
    {
        Log.Warning(
            $"The saved {key} was stored as {KindOf(stored)}: \"{Quoted(stored)}\". It is now stored as {kind}"
        );
        save(key, value);
        return value;
    }

    static string KindOf(object stored) =>
        stored switch
        {
            int or long => "an integer",
            float or double => "a real",
            _ => "text",
        };

    // Enough of a damaged text to recognise it by; the rest could be megabytes.
    static string Quoted(object stored)
    {
        var text = Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "";
        return text.Length > QuotedLength ? $"{text[..QuotedLength]}... ({text.Length} characters)" : text;
    }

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
        // Every value that is not a list can be written out.
        var now = replacement is IFormattable value ? value.ToString(null, CultureInfo.InvariantCulture) : "empty";
        Log.Warning($"The saved {key} is not {expected}: \"{Quoted(stored)}\". It is now {now}");
        save(key, replacement);
        Store.ReportDamage(key);
        return replacement;
    }
}
