namespace Barnworks.Game;

/// <summary>Advert placements. The names go to the advert service and into save keys exactly as written.</summary>
public enum AdType
{
    None,
    Offline,
    Prestige,
    Spin,
    TipGift,
    skip_unlock_time,
    FreeUpgrade,
    fly_coin,
    fly_collect,
    fly_boost,
    CEO,
    Drone,
}
