namespace Barnworks.Game;

/// <summary>How far the tutorial has come, and the gates by which the rest of the game holds back until then.</summary>
public sealed partial class TutorialMgr : Singleton<TutorialMgr>
{
    public const int Finished = -1;
    const string StepKey = "CurTutorialID";

    int curTutorialID;

    public int CurTutorialID
    {
        get => curTutorialID;
        set
        {
            LocalSave.SetInt(StepKey, curTutorialID = value);
            Send.SendMsg(SendType.TutorialChange);
        }
    }

    public TutorialType CurTutorialType => (TutorialType)CurTutorialID;
    public bool InTutorial => CurTutorialID >= 0;

    /// <summary>The routine of the running step.</summary>
    Routine? CoShowTutorial { get; set; }

    public void Init() => curTutorialID = LocalSave.GetInt(StepKey, 0, Finished, (int)TutorialType.ScreenScale);

    /// <summary>The running step is not yet passed.</summary>
    public bool HasPass(TutorialType type) => !InTutorial || type < CurTutorialType;

    /// <summary>Starts the saved step, unless one is running.</summary>
    public void CheckTutorial()
    {
        if (CoShowTutorial is null && InTutorial)
            CoShowTutorial = CoDelegator.Coroutine(ShowTutorial(CurTutorialType));
    }
}
