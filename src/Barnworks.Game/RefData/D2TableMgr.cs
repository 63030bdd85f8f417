/*
 * Turns table text into TableRow objects for RefBase.Load. LoadTableByText walks the lines once:
 * the second gives the column map, which the rows then share, and later ones are checked for
 * blanks and repeated first cells. A missing asset or header gives an empty list.
 */
namespace Barnworks.Game;

/// <summary>
/// Reads tab-separated tables: a line of free text, a line of column names, then the rows. A bad line is logged and
/// left out.
/// </summary>
public static class D2TableMgr
{
    const int FieldLine = 2;
    public const int ContentLine = 3;

    public static List<TableRow> LoadTable(TextAsset? asset) =>
        asset is null ? [] : LoadTableByText(asset.Name, asset.Text);

    public static List<TableRow> LoadTableByText(string tableName, string tableText)
    {
        List<TableRow> rows = [];
        HashSet<string> firstCells = [];
        Dictionary<string, int>? columns = null;
        var width = 0;
        var number = 0;
        // Empty lines are dropped before the count; a line of spaces is skipped but still takes a
        // number.
        foreach (var line in tableText.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (++number < FieldLine || string.IsNullOrWhiteSpace(line))
                continue;

            var cells = line.Split('\t');
            if (number == FieldLine)
                (columns, width) = (ReadHeader(cells), cells.Length);
            else if (columns is null)
            {
                Log.Error($"ParseTable fieldCnt null(fieldLine: {FieldLine}), name: {tableName}");
                break;
            }
            else if (cells.Length == 1 && width > 1)
                Log.Error($"这是一个空行,表:{tableName} , 行:{number}");
            else if (!firstCells.Add(cells[0]))
                Log.Error($"An earlier row has the same key, table: {tableName}, key: {cells[0]}, line: {number}");
            else
                rows.Add(new(columns, cells) { Line = ContentLine + rows.Count });
        }
        return rows;
    }

    static Dictionary<string, int> ReadHeader(string[] names)
    {
        // Trimming also strips the carriage return that a Windows line ending leaves on the last
        // name; of two equal names the later column wins.
        Dictionary<string, int> columns = [];
        for (var i = 0; i < names.Length; i++)
            columns[names[i].Trim()] = i;
        return columns;
    }
}
