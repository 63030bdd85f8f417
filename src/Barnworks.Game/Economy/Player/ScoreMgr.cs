namespace Barnworks.Game;

/// <summary>A score and the best one so far. The game does not use them.</summary>
public sealed class ScoreMgr : Singleton<ScoreMgr>
{
    const string BestScoreKey = nameof(TaskType.BestScore);

    int bestScore;

    public int Score
    {
        get;
        set
        {
            var change = value - field;
            field = value;
            if (value > BestScore)
                BestScore = value;
            Send.SendMsg(SendType.ScoreChange, change, value);
        }
    }

    public int BestScore
    {
        get => bestScore;
        set => TaskMgr.Instance.TaskValueChange(TaskType.BestScore, bestScore = value);
    }

    public void Init() => bestScore = LocalSave.GetInt(BestScoreKey, 0);
}
