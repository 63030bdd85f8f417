namespace Barnworks.Game;

/// <summary>The steps in their order. The number is what the save holds.</summary>
public enum TutorialType
{
    UpgradeFarmHouse,
    WaitCow,
    UpgradeCow,
    UpgradeTruck,
    WaitProduct,
    UnlockProduceline,
    Collect,
    UpgradeProduceline,
    ScreenScale,
}
