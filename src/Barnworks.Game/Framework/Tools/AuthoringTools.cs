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
            var place = GetRotPos(firstPos, Vector3.Zero, angle);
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

    /// <summary>Turns a point about a centre in the level plane through that centre.</summary>
    public Vector3 GetRotPos(Vector3 pos1, Vector3 centerPos, float angle) =>
        ToolMgr.GetRotPos(pos1, centerPos, angle, yAxis: true);
}

/// <summary>Marks a field that is shown but not edited while arranging a template.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Marks code that a trimmed build must keep, although nothing seems to call it.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class NeedsPreserveAttribute : Attribute;
