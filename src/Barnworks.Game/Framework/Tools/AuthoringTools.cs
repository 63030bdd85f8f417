namespace Barnworks.Game;

// Aids for arranging a template by hand. The game itself never calls them.

public sealed class Tool_InEditorBtn : Component
{
    public event Action? m_OnClick;

    public void OnClick() => m_OnClick?.Invoke();
}

public sealed class Tool_SortName : Component
{
    public string nameStr { get; init; } = "";

    public void Sort()
    {
        foreach (var (index, child) in Node.Children.Index())
            child.Name = $"{nameStr} ({index + 1})";
    }

    public void Reverse()
    {
        foreach (var child in Node.Children.ToArray())
            child.SiblingIndex = 0;
    }
}

public enum SpawnDirType
{
    None,
    Forward,
    Backward,
    Clockwise,
    Counterclockwise,
}

/// <param name="original">The root of a template.</param>
public sealed class Tool_SpawnCircle(Node original) : Component
{
    public int count { get; init; } = 10;
    public Vector3 firstPos { get; init; } = Vector3.UnitZ;
    public SpawnDirType dirType { get; init; } = SpawnDirType.Forward;

    public void Spawn()
    {
        for (var i = 0; i < count; i++)
        {
            var angle = i * 360f / count;
            var place = ToolMgr.GetRotPos(firstPos, Vector3.Zero, angle, yAxis: true);
            original.Copy().Named(original.Name).At(place).LocalEuler = dirType switch
            {
                SpawnDirType.Forward => Angles.Facing(place),
                SpawnDirType.Backward => Angles.Facing(-place),
                SpawnDirType.Clockwise => new(0, 90 - angle, 0),
                SpawnDirType.Counterclockwise => new(0, angle - 90, 0),
                _ => original.LocalEuler,
            };
        }
    }
}
