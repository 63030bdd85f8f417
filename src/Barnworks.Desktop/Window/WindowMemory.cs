using System.Globalization;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>Where the window was last, in a small file of the data folder: "x y width height".</summary>
/// <param name="warn">Told why a place that was kept cannot be used.</param>
public sealed unsafe class WindowMemory(string folder, Action<string> warn)
{
    public const string FileName = "window.txt";

    /// <summary>Farther than any desktop reaches.</summary>
    const int FarthestPlace = 1 << 20;
    const int LongestSide = 1 << 14;

    /// <summary>Far more than four numbers up to <see cref="FarthestPlace"/> and <see cref="LongestSide"/> take.</summary>
    const int MostBytes = 256;

    readonly string path = Path.Combine(folder, FileName);

    /// <summary>Null when nothing was kept, or what was kept cannot be read.</summary>
    public Spot? Recall()
    {
        var (text, fault) = Read();
        if (text is not null && Parse(text) is { } spot)
            return spot;
        if (text is not null || fault is not null)
            warn($"The window's place in {path} is not read, as {fault ?? "it holds no place"}, and it opens afresh");
        return null;
    }

    static Spot? Parse(string text)
    {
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

    /// <summary>
    /// The file's text, if it is a plain file of no more than <see cref="MostBytes"/>, or else why not, unless there
    /// is no file at all. A pipe would keep the start waiting for a writer, and a device such as /dev/zero never ends.
    /// </summary>
    (string? Text, string? Fault) Read()
    {
        SDL_PathInfo info;
        // SDL follows a link to what it names.
        if (!SDL_GetPathInfo(path, &info) || info.type == SDL_PathType.SDL_PATHTYPE_NONE)
            return (null, null);
        if (info.type != SDL_PathType.SDL_PATHTYPE_FILE || info.size > MostBytes)
            return (null, "it is not a small plain file");
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            var bytes = new byte[MostBytes + 1];
            var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return read <= MostBytes
                ? (Encoding.UTF8.GetString(bytes, 0, read), null)
                : (null, "it has grown too long");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, error.Message);
        }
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
