namespace Barnworks.Game;

/// <summary>A row for each record, copied from a hidden one when first needed and then used again.</summary>
/// <param name="prefabIsRow">The hidden row itself serves as the first.</param>
public sealed class RowList<TView, TInfo>(Node prefab, Func<Node, TView> wrap, bool prefabIsRow = false)
    where TView : RowView<TInfo>
    where TInfo : class
{
    public List<TView> Views { get; } = [];

    public void Show(IReadOnlyList<TInfo> records)
    {
        while (Views.Count < records.Count)
            Views.Add(wrap(prefabIsRow && Views.Count == 0 ? prefab : prefab.Copy()));

        for (var i = 0; i < Views.Count; i++)
        {
            if (i < records.Count)
                Views[i].SetData(records[i]);
            else
                Views[i].ClearData();
        }
    }
}
