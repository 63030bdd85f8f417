/*
 * Turns experience into grades: setting CurExp past the threshold raises CurGrade, which saves
 * itself and announces the change. Init must run first to load the grade.
 */
namespace Barnworks.Game;

/// <summary>The player's grade. Nothing in the game gives experience, so it stays where it is.</summary>
public sealed class GradeMgr : Singleton<GradeMgr>
{
    const string GradeKey = "Grade";
    const int BaseMaxExp = 100;
    const int MaxExpPerGrade = 100;

    int curGrade;

    /// <summary>
    /// Grade 1 needs 100 + 100 * 1 = 200.
    /// </summary>
    public int MaxExp => BaseMaxExp + MaxExpPerGrade * CurGrade;

    public int CurGrade
    {
        get => curGrade;
        set
        {
            var change = value - curGrade;
            LocalSave.SetInt(GradeKey, curGrade = value);
            Send.SendMsg(SendType.GradeChange, change, value);
        }
    }

    public int CurExp
    {
        get;
        set
        {
            var change = value - field;
            field = value;
            if (field >= MaxExp)
            {
                // Subtract before raising the grade, which moves MaxExp: at grade 1, 250 leaves 50
                // towards 300.
                field -= MaxExp;
                CurGrade++;
            }
            Send.SendMsg(SendType.ExpChange, change, field, MaxExp);
        }
    }

    /// <summary>
    /// Sets the field, so loading neither saves nor sends a message.
    /// </summary>
    public void Init() => curGrade = LocalSave.GetInt(GradeKey, 1);

    public void OnExpAdd(object[] args) => CurExp += (int)args[0];
}
