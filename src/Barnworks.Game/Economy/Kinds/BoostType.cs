namespace Barnworks.Game;

/// <summary>The names are part of save keys.</summary>
public enum BoostType
{
    Boost_x2,
    Boost_x4,
    Boost_x5,
    Boost_x10,
    Boost_x20,
    Boost_x50,
    Boost_x100,
    Boost_x500,
    Boost_x1000,
}
