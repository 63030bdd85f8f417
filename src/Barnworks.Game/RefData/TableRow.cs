using System.Globalization;

namespace Barnworks.Game;

/// <summary>The cells of one line, by column name. A cell that cannot be read gives the zero of its type.</summary>
public sealed record TableRow(IReadOnlyDictionary<string, int> Columns, string[] Cells)
{
    /// <summary>For the log: counts the rows that were kept, so it can fall behind the file's own line.</summary>
    public int Line { get; init; }

    /// <summary>For the log: the class that reads the row.</summary>
    public string Reader { get; init; } = "";

    /// <summary>The trimmed cell, or nothing if the table has no such column.</summary>
    public string? Find(string column) =>
        !Columns.TryGetValue(column, out var index) ? null
        : index < Cells.Length ? Cells[index].Trim()
        : "";

    public string GetString(string column)
    {
        var cell = Find(column);
        if (cell is null)
            Complain(column, "");
        return cell ?? "";
    }

    public int GetInt(string column) => ParseInt(GetString(column));

    public float GetFloat(string column) =>
        float.TryParse(GetString(column), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;

    public bool GetBool(string column)
    {
        var cell = GetString(column);
        if (!bool.TryParse(cell, out var value) && cell.Length > 0)
            Complain(column, cell);
        return value;
    }

    public T GetEnum<T>(string column)
        where T : struct, Enum
    {
        var cell = GetString(column);
        // One name or one number: a list of names would read as the members' bits put together.
        if (!cell.Contains(',') && Enum.TryParse<T>(cell, ignoreCase: true, out var value))
            return value;
        if (Find(column) != "")
            Log.Error($"字段名{column}:填写错误 {typeof(T).Name}枚举不存在{cell}这个值, 将返回一个默认值");
        return default;
    }

    public List<T> GetList<T>(string column, char separator = ';')
        where T : IParsable<T> =>
        [
            .. GetString(column)
                .Split(separator, StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => T.Parse(piece, CultureInfo.InvariantCulture)),
        ];

    internal static int ParseInt(string? cell) =>
        int.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : 0;

    void Complain(string column, string cell) =>
        Log.Error($"表\"{Reader}\"：第{Line}行第{column}列数据填写错误: {cell}");
}
