namespace Barnworks.Content;

/// <summary>The windows in which cash, diamonds and adverts are spent.</summary>
static class SpendingWindows
{
    public static void AddTo(Resources resources)
    {
        resources.AddWindow<UpgradeWindow>(ResearchTemplate.Build);
        resources.AddWindow<CEOWindow>(ManagerTemplates.List);
        resources.AddWindow<CEOUpgradeWindow>(ManagerTemplates.Detail);
        resources.AddWindow<ShopWindow>(ShopTemplate.Build);
        resources.AddWindow<SpinWindow>(WheelTemplate.Build);
    }
}
