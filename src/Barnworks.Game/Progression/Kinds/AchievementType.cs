/*
 * Names the kind of progress that AchievementData.AddValue matches against a row.
 */
namespace Barnworks.Game;

public enum AchievementType
{
    Product,
}
