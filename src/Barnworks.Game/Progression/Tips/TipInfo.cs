namespace Barnworks.Game;

public enum TipType
{
    Guide,
    Gift,
}

/// <summary>Something that appears as a small button at the side of the screen.</summary>
public abstract class TipInfo(TipType type)
{
    protected const string ButtonIcon = "tip!03";

    public TipType TipType => type;
    public bool CanUse { get; protected set; } = true;

    public virtual void Use() => CanUse = false;

    /// <summary>Its window has closed, which frees its place.</summary>
    public abstract void Recycle();

    public abstract string GetIconStr(bool isBtnIcon, int factoryID = 0);

    public virtual bool IsShowTip() => CanUse;

    /// <summary>The player has pressed its button.</summary>
    public virtual void Click() { }
}
