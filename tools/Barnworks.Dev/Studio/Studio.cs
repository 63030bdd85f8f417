using SkiaSharp;

namespace Barnworks.Dev;

/// <summary>Takes one view's pictures, through the game's own renderer.</summary>
/// <param name="stem">The path of its pictures, up to their own names.</param>
sealed class Studio(GlWindow window, Renderer renderer, string stem)
{
    /// <summary>The usual window on a screen of twice the density.</summary>
    public static readonly (int Width, int Height) Dense = (1080, 1920);
    public static readonly (int Width, int Height) Wide = (1280, 720);

    /// <summary>The smallest window that the player can make.</summary>
    public static readonly (int Width, int Height) Smallest = Placement.Smallest;

    /// <summary>The shortest window across a laptop's screen.</summary>
    public static readonly (int Width, int Height) Short = (1366, Placement.Smallest.Height);

    /// <summary>Long enough for a frame to lay things out, too short for anything to move.</summary>
    const float Instant = 1e-4f;

    /// <summary>Saves the running game as it looks now.</summary>
    /// <param name="name">Follows the view's name; a view of one picture needs none.</param>
    /// <param name="size">The window's size for this picture alone.</param>
    public void Snap(string name = "", (int Width, int Height)? size = null)
    {
        var stage = Stage.Current;
        var usual = stage.Platform.Display.Size;
        if (size is var (width, height))
            Resize(stage, width, height);

        var path = name.Length > 0 ? $"{stem}-{name}.png" : $"{stem}.png";
        using var picture = Snapshot.Take(window.Gl, renderer, stage);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.Span);
        Console.WriteLine($"{path}  {renderer.Counters.Triangles} triangles, {renderer.Counters.DrawCalls} draw calls");

        if (size is not null)
            Resize(stage, (int)usual.X, (int)usual.Y);
    }

    /// <summary>Saves a <see cref="ModelSheet"/>, in a game of its own.</summary>
    public void Sheet(
        string name,
        IEnumerable<Node> models,
        int columns = 0,
        float yaw = 0,
        float pitch = ModelSheet.Pitch
    )
    {
        using var play = new Play();
        ModelSheet.LayOut(models, columns, yaw, pitch);
        play.Step();
        Snap(name);
    }

    // The camera follows a window once it has held its new shape for a few steps.
    static void Resize(Stage stage, int width, int height)
    {
        stage.Resize(width, height);
        for (var step = 0; step <= CameraViewMgr.SettlingSteps; step++)
            stage.Step(Instant);
    }
}
