namespace Barnworks.Desktop;

public sealed class FrameCounters
{
    /// <summary>Over all passes.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Of the scene in view; shadows and the interface are not counted.</summary>
    public int Triangles { get; internal set; }

    internal void Reset() => DrawCalls = Triangles = 0;
}
