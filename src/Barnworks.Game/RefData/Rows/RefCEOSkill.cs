namespace Barnworks.Game;

/// <summary>A manager's skill.</summary>
public sealed class RefCEOSkill : RefById<RefCEOSkill>
{
    public int Index { get; private set; }
    public CEOSkillType CEOSkillType { get; private set; }
    public string Desc { get; private set; } = "";

    /// <summary>The bonus for each level. A price cut is negative.</summary>
    public float Add { get; private set; }

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        CEOSkillType = row.GetEnum<CEOSkillType>("CEOSkillType");
        Desc = row.GetString("Desc");
        Add = row.GetFloat("Add");
    }
}
