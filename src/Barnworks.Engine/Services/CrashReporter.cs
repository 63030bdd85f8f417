namespace Barnworks.Engine;

public interface ICrashListener
{
    void OnReporterStarted();
    void OnCrash();
    void OnCrashHandled();
}

/// <summary>Gives the game a last word when the host catches an exception that nobody handled.</summary>
public sealed class CrashReporter
{
    ICrashListener? listener;

    public void Start(ICrashListener crashListener)
    {
        listener = crashListener;
        listener.OnReporterStarted();
    }

    public void Report(Exception exception)
    {
        listener?.OnCrash();
        Log.Error(exception.ToString());
        listener?.OnCrashHandled();
    }
}
