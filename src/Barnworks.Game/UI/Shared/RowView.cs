namespace Barnworks.Game;

/// <summary>A row of a <see cref="RowList{TView, TInfo}"/>, which shows one record.</summary>
public abstract class RowView<TInfo>(Node row)
    where TInfo : class
{
    public TInfo info { get; private set; } = null!;

    protected Node ItemGO => row;

    /// <summary>The record has nothing to show, so the row stays hidden.</summary>
    protected virtual bool IsBlank => false;

    public virtual void SetData(TInfo record)
    {
        info = record;
        row.SetActive(!IsBlank);
        if (!IsBlank)
            Refresh();
    }

    public void ClearData() => row.SetActive(false);

    public abstract void Refresh();
}
