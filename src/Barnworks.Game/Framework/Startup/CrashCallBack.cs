namespace Barnworks.Game;

/// <summary>Makes sure that whatever was written reaches the disk when the game crashes.</summary>
public sealed class CrashCallBack : Component, ICrashListener
{
    const string Prefix = "【CrashCallBack :";

    /// <summary>Starts the crash reporter, which calls back on this component.</summary>
    public void Init() => Platform.Current.CrashReporter.Start(this);

    public void CarshInitCallBack() => Log.Info(Prefix + "InitCarshCallBack");

    public void CarshCallBack() => SaveAndLog("CarshCallBack");

    public void CarshHandle() => SaveAndLog("CarshHandle");

    void ICrashListener.OnReporterStarted() => CarshInitCallBack();

    void ICrashListener.OnCrash() => CarshCallBack();

    void ICrashListener.OnCrashHandled() => CarshHandle();

    protected override void OnCreate()
    {
        Log.Info(Prefix + "Try InitCarshCallBack");
        Init();
    }

    static void SaveAndLog(string step)
    {
        LocalSave.SaveAll();
        Log.Info(Prefix + step);
    }
}
