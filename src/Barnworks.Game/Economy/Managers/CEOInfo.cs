/*
 * Holds one manager's saved level and what follows from it: the price of training and the strength
 * of each skill. CEOMgr hires by calling Upgrade for free after taking its own price, and sums the
 * skills again on the message sent here.
 */
using System.Globalization;

namespace Barnworks.Game;

/// <summary>A manager: not hired at level 0, then trained up to level 5.</summary>
public sealed class CEOInfo(RefCEO row)
{
    const int MaxLv = 5;
    const int CostPerLevel = 2;

    readonly SavedInt lv = new($"CEOLv_{row.Index}", 0, 0, MaxLv);

    public RefCEO RefCEO => row;
    public int Lv => lv.Value;
    /// <summary>
    /// Ids that are not numbers or have no row come back null, and OfType drops them.
    /// </summary>
    public IReadOnlyList<RefCEOSkill> SkillList { get; } =
    [.. row.Skills.Split(',').Select(FindSkill).OfType<RefCEOSkill>()];

    public string GetName() => row.Name;

    public string GetCEOIcon() => row.Icon;

    public float GetSkillAddition(RefCEOSkill skill) => skill.Add * Lv;

    /// <summary>Diamonds for the next level.</summary>
    public double GetCost() => row.Cost + CostPerLevel * (Lv - 1);

    public bool CanUpgrade() => CurrencyMgr.Instance.Diamond >= GetCost();

    public bool IsMax() => Lv >= MaxLv;

    public void Upgrade(bool free)
    {
        if (!free)
        {
            if (!CanUpgrade())
                return;
            CurrencyMgr.Instance.MinusDiamond(GetCost());
        }
        // The level rises before the message, since listeners read it at once.
        lv.Value++;
        Send.SendMsg(SendType.CEOUpgrade);
    }

    public void Reset() => lv.Value = 0;

    static RefCEOSkill? FindSkill(string id)
    {
        if (int.TryParse(id, CultureInfo.InvariantCulture, out var index))
            return RefCEOSkill.GetRef(index);
        Log.Error($"A manager's skill id is not a number: \"{id}\"");
        return null;
    }
}
