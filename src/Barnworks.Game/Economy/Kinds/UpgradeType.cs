namespace Barnworks.Game;

/// <summary>Common research costs cash and serves one factory; epic research costs diamonds and serves all.</summary>
public enum UpgradeType
{
    Common,
    Epic,
}
