using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Barnworks.Game;

/// <summary>
/// The save, by type. A number stored as another kind than it should be, say a level as a real, as text or as a BLOB of
/// its text, is read as the number it holds and stored again as it should be, which is logged. A stored value that is
/// not what it should be, or that this kind cannot hold, a NULL among them, is damage: it is logged, replaced in the
/// save by the sound value that the backup holds, or else by the default or the nearest value that is sound, and
/// reported to the store. All text is read as numbers by one rule, <see cref="Util.IsDecimal"/>.
/// </summary>
public static class LocalSave
{
    const string DateFormat = "M/d/yyyy h:mm:ss tt";

    const int QuotedLength = 40;
    static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly long LatestStamp = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    static Store Store => Platform.Current.Store;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        ReadInt(key, defaultValue, int.MinValue, int.MaxValue, mended: null);

    /// <summary>An integer that can only be from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public static int GetInt(string key, int defaultValue, int least, int most) =>
        ReadInt(key, defaultValue, least, most, mended: null);

    /// <summary>
    /// An integer that can only be from <paramref name="least"/> to <paramref name="most"/>, and that becomes
    /// <paramref name="mended"/>, what the rest of the save says that it must be, when it is damaged in any way.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int least, int most, int mended) =>
        ReadInt(key, defaultValue, least, most, mended);

    /// <summary>
    /// The whole number in an int's range that the key holds, of whatever kind; null for anything else, or when there
    /// is nothing. Nothing is mended.
    /// </summary>
    public static int? FindInt(string key) =>
        Store.Find(key) is { } stored && Whole(stored) is { } whole && whole >= int.MinValue && whole <= int.MaxValue
            ? (int)whole
            : null;

    /// <summary>Replaces an integer that reads well by itself, but does not agree with the rest of the save.</summary>
    public static int MendInt(string key, string expected, int replacement) =>
        Reject(key, Store.Find(key) ?? "", expected, replacement, SetInt);

    public static int GetInt(Enum key, int defaultValue = 0) => GetInt(key.ToString(), defaultValue);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetInt(Enum key, int value) => SetInt(key.ToString(), value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static float GetFloat(string key, float defaultValue = 0) =>
        ReadFloat(key, defaultValue, float.MinValue, float.MaxValue);

    public static float GetFloat(string key, float defaultValue, float least, float most) =>
        ReadFloat(key, defaultValue, least, most);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>
    /// Reads what <see cref="SetMoney"/> or <see cref="SetDouble"/> wrote. Damaged text is worth what the backup holds,
    /// or else 0.
    /// </summary>
    public static double GetDouble(string key, double defaultValue = 0) =>
        ReadDouble(key, defaultValue, double.MinValue);

    /// <summary>An amount that can never be below <paramref name="least"/>.</summary>
    public static double GetDouble(string key, double defaultValue, double least) =>
        ReadDouble(key, defaultValue, least);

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
            string text when Number(text) is { } stamp && IsStamp(stamp) => (long)stamp,
            not string and var other when Number(other) is { } number && IsStamp(number) => Retyped(
                key,
                other,
                (long)number,
                SetStamp,
                "text"
            ),
            var other => Mend(key, other, "a time stamp", defaultValue, SetStamp, SoundStamp),
        };

    public static void SetStamp(string key, long stamp) => SetString(key, stamp.ToString(CultureInfo.InvariantCulture));

    public static DateTime GetDate(string key, DateTime defaultValue) =>
        Store.Find(key) switch
        {
            null => defaultValue,
            string text when Date(text) is { } date => date,
            var other => Mend(key, other, "a date", defaultValue, SetDate, SoundDate),
        };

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

    static DateTime? Date(string text) =>
        // Some systems write a narrow space before AM and PM.
        DateTime.TryParseExact(
            text.Replace('\u202F', ' '),
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;

    static DateTime? SoundDate(object stored) => stored is string text ? Date(text) : null;

    static long? SoundStamp(object stored) => Number(stored) is { } stamp && IsStamp(stamp) ? (long)stamp : null;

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
            byte[] blob when Text(blob) is { } text && Util.IsDecimal(text, out var value) => value,
            _ => null,
        };

    /// <summary>What a BLOB holds, if it is text.</summary>
    static string? Text(byte[] blob)
    {
        try
        {
            return StrictText.GetString(blob);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static bool IsStamp(double seconds) => seconds >= 0 && seconds <= LatestStamp && seconds == Math.Round(seconds);

    /// <summary>The number that a stored value of any kind holds, if it is whole.</summary>
    static double? Whole(object stored) => Number(stored) is { } number && number == Math.Round(number) ? number : null;

    /// <summary>
    /// An integer, also where it was stored as another kind. One with a fraction has lost what it was: the nearest int
    /// in the range takes its place, halves to the even one, as damage. One beyond an int's range takes the end of the
    /// key's range on that side where the key has one, and else the default: the largest int would leave a counter
    /// one step from overflow.
    /// </summary>
    static int ReadInt(string key, int defaultValue, int least, int most, int? mended)
    {
        if (Store.Find(key) is not { } stored)
            return InRange(key, defaultValue, least, most, SetInt, mended);
        if (Whole(stored) is { } whole && whole >= least && whole <= most)
            return stored is int value ? value : Retyped(key, stored, (int)whole, SetInt, "an integer");
        var (expected, nearest) = Number(stored) switch
        {
            null => ("a whole number", defaultValue),
            < int.MinValue => ($"at least {least}", least > int.MinValue ? least : defaultValue),
            > int.MaxValue => ($"at most {most}", most < int.MaxValue ? most : defaultValue),
            double some when some != Math.Round(some) => (
                "a whole number",
                Math.Clamp((int)Math.Round(some), least, most)
            ),
            double some when some < least => ($"at least {least}", least),
            _ => ($"at most {most}", most),
        };
        // What the rest of the save says comes before what the backup does, which may be of another time.
        return mended is { } known
            ? Reject(key, stored, expected, known, SetInt)
            : Mend(
                key,
                stored,
                expected,
                nearest,
                SetInt,
                old => Whole(old) is { } sound && sound >= least && sound <= most ? (int)sound : null
            );
    }

    static float ReadFloat(string key, float defaultValue, float least, float most)
    {
        if (Store.Find(key) is not { } stored)
            return InRange(key, defaultValue, least, most, SetFloat);
        var number = Real(stored);
        // A double is a real all the same, only with more digits than the game keeps.
        if (number >= least && number <= most)
            return stored is float or double ? number.Value : Retyped(key, stored, number.Value, SetFloat, "a real");
        return Mend(
            key,
            stored,
            number is { } outside ? (outside < least ? $"at least {least}" : $"at most {most}") : "a finite number",
            number is { } some ? Math.Clamp(some, least, most) : defaultValue,
            SetFloat,
            old => Real(old) is { } sound && sound >= least && sound <= most ? sound : null
        );

        static float? Real(object stored) =>
            Number(stored) is { } some && float.IsFinite((float)some) ? (float)some : null;
    }

    static double ReadDouble(string key, double defaultValue, double least)
    {
        if (Store.Find(key) is not { } stored)
            return InRange(key, defaultValue, least, double.MaxValue, SetDouble);
        var number = Number(stored);
        if (number >= least)
            return stored is string ? number.Value : Retyped(key, stored, number.Value, SetNumber, "text");
        return Mend(
            key,
            stored,
            number is null ? "a finite number" : $"at least {least}",
            number is null ? 0 : least,
            SetNumber,
            old => Number(old) is { } sound && sound >= least ? sound : null
        );
    }

    /// <summary>
    /// Damage is mended to the sound value that the backup holds under the key, where it holds one; else to the
    /// replacement.
    /// </summary>
    static T Mend<T>(
        string key,
        object stored,
        string expected,
        T replacement,
        Action<string, T> save,
        Func<object, T?> sound
    )
        where T : struct =>
        Store.FindInBackup(key) is { } old && sound(old) is { } kept
            ? Reject(key, stored, expected, kept, save, fromBackup: true)
            : Reject(key, stored, expected, replacement, save);

    /// <summary>A value that the game can read as it is, stored again as the game stores it.</summary>
    static T Retyped<T>(string key, object stored, T value, Action<string, T> save, string kind)
    {
        Log.Warning($"The saved {key} was stored as {KindOf(stored)}: {Quoted(stored)}. It is now stored as {kind}");
        save(key, value);
        return value;
    }

    static string KindOf(object stored) =>
        stored switch
        {
            int or long => "an integer",
            float or double => "a real",
            byte[] => "a BLOB",
            DBNull => "NULL",
            _ => "text",
        };

    static string Shown(object stored) =>
        stored switch
        {
            DBNull => "NULL",
            byte[] => $"a BLOB of {Quoted(stored)}",
            _ => Quoted(stored),
        };

    // Enough of a damaged value to recognise it by; the rest could be megabytes.
    static string Quoted(object stored)
    {
        if (stored is byte[] blob && Text(blob) is null)
            return blob.Length > QuotedLength / 2
                ? $"x'{Convert.ToHexString(blob, 0, QuotedLength / 2)}'... ({blob.Length} bytes)"
                : $"x'{Convert.ToHexString(blob)}'";
        var text = stored is byte[] bytes ? Text(bytes)! : Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "";
        return text.Length > QuotedLength ? $"\"{text[..QuotedLength]}...\" ({text.Length} characters)" : $"\"{text}\"";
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

    static T Reject<T>(
        string key,
        object stored,
        string expected,
        T replacement,
        Action<string, T> save,
        bool fromBackup = false
    )
    {
        // Every value that is not a list can be written out.
        var now = replacement is IFormattable value ? value.ToString(null, CultureInfo.InvariantCulture) : "empty";
        var source = fromBackup ? ", as in the backup" : "";
        Log.Warning($"The saved {key} is not {expected}: {Shown(stored)}. It is now {now}{source}");
        save(key, replacement);
        Store.ReportDamage(key);
        return replacement;
    }
}
