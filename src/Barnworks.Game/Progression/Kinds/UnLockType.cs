namespace Barnworks.Game;

/// <summary>How a shop item is paid for.</summary>
public enum UnLockType
{
    None,
    Gold,
    Task,
    AD,
    Diamond,
}
