namespace Barnworks.Engine;

/// <summary>The surface the game is shown on, in pixels, and what the game asks of it.</summary>
public sealed class Display
{
    public Vector2 Size { get; set; } = new(540, 960);
    public int RefreshRate { get; set; } = 60;

    /// <summary>What a notch or a system bar leaves free; all of the display when not set.</summary>
    public Area? SafeArea { get; set; }

    /// <summary>Whose letter shapes text is drawn with, where languages share characters.</summary>
    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public int TargetFrameRate { get; set; } = 60;
    public int VerticalSync { get; set; }
    public bool KeepAwake { get; set; }

    public float Ratio => Size.X / Size.Y;

    public static Display Current => Platform.Current.Display;
}
