using System.Globalization;

namespace Barnworks.Game;

public static partial class Util
{
    public static T AddMissingComponent<T>(Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(beside))]
    public static T? AddMissingComponent<T>(Component? beside)
        where T : Component, new() => beside is null ? null : AddMissingComponent<T>(beside.Node);

    /// <summary>For a control that a template may leave out.</summary>
    public static T? GetChildControl<T>(Node node, string path)
        where T : class => node.Find(path)?.Get<T>();

    public static void SetExpandActive(Node node, bool isActive) => node.SetActive(isActive);

    /// <summary>Anything but a finite number is logged and gives 0.</summary>
    public static bool TryDoubleParse(string str, ref double value)
    {
        if (IsDecimal(str, out value))
            return true;
        Log.Error(str + " Error:not a finite number");
        return false;
    }

    /// <summary>
    /// Whether the text is a finite decimal number, with a point and no separators: a comma could as well be another
    /// language's point. When it is not, the value is 0. Every number that the save holds as text is read by this.
    /// </summary>
    public static bool IsDecimal(string str, out double value)
    {
        if (double.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value))
            return true;
        value = 0;
        return false;
    }
}
