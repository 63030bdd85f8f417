/*
 * Checks that a RowList makes rows only when it runs short and hides those it does not need.
 */
namespace Barnworks.Tests;

public class RowListTests
{
    [Fact]
    public void A_shorter_list_hides_its_spare_rows_and_a_longer_one_uses_them_again()
    {
        using var game = new Play();
        var prefab = Ui.Prototype(() => new Node("row"));
        var list = new Node("list").With(prefab);
        var rows = new RowList<NamedRow, string>(prefab, row => new(row));

        // Three names, then one, then two: the second and third lists fit into the first three
        // rows.
        foreach (var names in new string[][] { ["a", "b", "c"], ["d"], ["e", "f"] })
        {
            rows.Show(names);
            Assert.Equal(names, list.Shown.Select(row => row.Name));
        }
        Assert.Equal(3, rows.Views.Count);
    }

    sealed class NamedRow(Node row) : RowView<string>(row)
    {
        public override void Refresh() => ItemGO.Named(info);
    }
}
