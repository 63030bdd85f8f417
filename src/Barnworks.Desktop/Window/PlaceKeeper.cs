namespace Barnworks.Desktop;

/// <summary>Writes down where the window is, once it has stopped moving, and when the game closes.</summary>
sealed class PlaceKeeper(GlWindow window, WindowMemory memory)
{
    /// <summary>A drag moves the window many times a second; it is written down once it has rested this long.</summary>
    const long RestMilliseconds = 500;

    long? movedAt;

    public void Moved() => movedAt = Environment.TickCount64;

    public void Update()
    {
        if (movedAt is { } at && Environment.TickCount64 - at >= RestMilliseconds)
            Keep();
    }

    public void Close() => Keep();

    // A maximised window is not where the player put it, and it comes back where he did.
    void Keep()
    {
        movedAt = null;
        if (window.Spot is not { } spot)
            return;
        try
        {
            memory.Keep(spot);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep the window's place: {error.Message}");
        }
    }
}
