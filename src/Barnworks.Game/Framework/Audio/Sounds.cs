/*
 * SoundMgr passes these values unchanged to the asset loader, so editing one changes which clip is
 * looked up, while renaming a constant does not.
 */
namespace Barnworks.Game;

/// <summary>The names of the clips under "Sound/".</summary>
public static class Sounds
{
    public const string Music = "背景音乐";
    public const string Click = "点击";
    public const string Upgrade = "升级";
    public const string Coins = "金币到账";
    public const string Unlock = "解锁";
    public const string Moo = "牛叫";
    public const string ShopBell = "进入商店界面";
    public const string WheelTick = "抽奖滴答";
    public const string Prize = "抽奖获奖";
}
