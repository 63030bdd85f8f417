using System.Globalization;

namespace Barnworks.Desktop;

/// <summary>Where the window was last, in a small file of the data folder: "x y width height".</summary>
public sealed class WindowMemory(string folder)
{
    public const string FileName = "window.txt";

    /// <summary>Farther than any desktop reaches.</summary>
    const int FarthestPlace = 1 << 20;
    const int LongestSide = 1 << 14;

    readonly string path = Path.Combine(folder, FileName);

    /// <summary>Null when nothing was kept, or what was kept cannot be read.</summary>
    public Spot? Recall()
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(word =>
                int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
                    ? n
                    : (int?)null
            )
            .ToArray();
        return
            numbers is [{ } x, { } y, { } width, { } height]
            && Math.Abs(x) <= FarthestPlace
            && Math.Abs(y) <= FarthestPlace
            && width is >= 1 and <= LongestSide
            && height is >= 1 and <= LongestSide
            ? new(x, y, width, height)
            : null;
    }

    /// <summary>Writes the place down whole, or not at all.</summary>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    public void Keep(Spot spot)
    {
        var written = path + ".new";
        File.WriteAllText(
            written,
            string.Create(CultureInfo.InvariantCulture, $"{spot.X} {spot.Y} {spot.Width} {spot.Height}\n")
        );
        File.Move(written, path, overwrite: true);
    }
}
