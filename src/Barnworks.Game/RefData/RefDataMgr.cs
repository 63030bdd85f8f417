namespace Barnworks.Game;

/// <summary>Loads the reference tables. One that is missing or damaged is logged, and the game starts anyway.</summary>
public sealed class RefDataMgr : Singleton<RefDataMgr>
{
    /// <summary>Lets the loading window be drawn, then loads. All the tables together take less than a few frames.</summary>
    public IEnumerator Init()
    {
        yield return null;
        LoadAll();
    }

    public void LoadAll()
    {
        Log.Info("RefDataMgr Init Start!!!");
        RefFloor.Load();
        RefProduct.Load();
        RefUnits.Load();
        RefWorld.Load();
        RefCEO.Load();
        RefCEOSkill.Load();
        RefBoost.Load();
        RefShop.Load();
        RefMission.Load();
        RefSpin.Load();
        RefUpgrade.Load();
        RefAchievement.Load();
        RefTipGift.Load();
        RefTipGuide.Load();
        RefRMUpgrade.Load();
        RefFarm.Load();
        RefConstruction.Load();
        RefLanguage.Load();
        Log.Info("RefDataMgr Init End!!!");
    }
}
