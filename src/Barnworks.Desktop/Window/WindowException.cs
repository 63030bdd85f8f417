namespace Barnworks.Desktop;

/// <summary>The window cannot be opened. The message is one line that tells the player what to do.</summary>
public sealed class WindowException(string message) : Exception(message);
