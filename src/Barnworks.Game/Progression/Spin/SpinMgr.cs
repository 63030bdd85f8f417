namespace Barnworks.Game;

/// <summary>The reward wheel's segments, and the draw among them.</summary>
public sealed class SpinMgr : Singleton<SpinMgr>
{
    public IReadOnlyList<SpinInfo> InfoList { get; private set; } = [];

    public void Init() => InfoList = [.. RefSpin.cacheMap.Values.Select(row => new SpinInfo(row))];

    /// <summary>Draws a segment and gives its row's index.</summary>
    public int GetSpinIndex() =>
        InfoList is [] ? 0 : WeightedDraw.From(InfoList, info => info.RefSpin.Probability).RefSpin.Index;

    public SpinInfo? GetSpinInfo(int index) => InfoList.FirstOrDefault(info => info.RefSpin.Index == index);
}
