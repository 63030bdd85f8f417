namespace Barnworks.Game;

/// <summary>The managers, who serve every factory, and the sum of their skills.</summary>
public sealed class CEOMgr : ListeningMgr<CEOMgr>
{
    const int HireCostStep = 20;

    // Each draw hires one manager.
    readonly SavedInt hireCount = new("HireCEOCount", 0, 0, RefCEO.cacheMap.Count);
    readonly Dictionary<CEOSkillType, float> additionDic = [];

    public IReadOnlyList<CEOInfo> InfoList { get; private set; } = [];
    public int HireCount => hireCount.Value;

    public void Init()
    {
        InfoList = [.. RefCEO.cacheMap.Values.Select(row => new CEOInfo(row))];
        RefreshAddition();
        Messages.Add(SendType.CEOUpgrade, RefreshAddition);
    }

    public CEOInfo? GetInfo(int index) => InfoList.FirstOrDefault(ceo => ceo.RefCEO.Index == index);

    public float GetTypeAddition(CEOSkillType type) => additionDic.GetValueOrDefault(type);

    /// <summary>In diamonds: for a chosen manager's building, or with 0 for the next draw. The first draw is free.</summary>
    public int GetHireCost(int buildingID = 0) => HireCostStep * (buildingID == 0 ? HireCount : buildingID);

    public bool CanHire(int buildingID = 0) => CurrencyMgr.Instance.Diamond >= GetHireCost(buildingID);

    public bool HasCEOLock() => InfoList.Any(ceo => ceo.Lv == 0);

    public bool CanUnlockOrUpgrade() =>
        InfoList.Any(ceo => ceo.Lv > 0 ? ceo.CanUpgrade() : CanHire(ceo.RefCEO.BuildingID));

    /// <param name="fix">Hires without payment, and without raising the price of the next draw.</param>
    public void RandomHire(bool fix)
    {
        CEOInfo[] candidates = [.. InfoList.Where(ceo => ceo.Lv == 0)];
        if (candidates is [] || !(fix || CanHire()))
            return;
        if (!fix)
        {
            CurrencyMgr.Instance.MinusDiamond(GetHireCost());
            hireCount.Value++;
        }
        var chosen = HireCount == 1 ? InfoList[0] : WeightedDraw.From(candidates, ceo => ceo.RefCEO.Probability);
        chosen.Upgrade(free: true);
    }

    public void HireCEO(CEOInfo ceo)
    {
        CurrencyMgr.Instance.MinusDiamond(GetHireCost(ceo.RefCEO.BuildingID));
        ceo.Upgrade(free: true);
    }

    public void Reset()
    {
        hireCount.Value = 0;
        foreach (var ceo in InfoList)
            ceo.Reset();
        RefreshAddition();
    }

    void RefreshAddition()
    {
        additionDic.Clear();
        foreach (var ceo in InfoList)
        foreach (var skill in ceo.SkillList)
            additionDic[skill.CEOSkillType] = GetTypeAddition(skill.CEOSkillType) + ceo.GetSkillAddition(skill);
    }
}
