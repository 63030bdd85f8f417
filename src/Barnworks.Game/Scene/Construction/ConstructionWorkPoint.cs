namespace Barnworks.Game;

/// <summary>A place on the scaffold where a drone unloads. Its children are the pieces that are fitted there.</summary>
public sealed class ConstructionWorkPoint
{
    const float WobbleStep = 0.2f;
    static readonly Vector3[] Wobble = [Vector3.One, new(1.2f, 0.8f, 1.2f), new(0.9f, 1.1f, 0.9f), Vector3.One];

    readonly ConstructionView site;
    readonly List<Tween> wobbles = [];

    public ConstructionWorkPoint(ConstructionView site, Node itemGO)
    {
        (this.site, ItemGO) = (site, itemGO);
        HideModels();
    }

    public Node ItemGO { get; }

    /// <summary>No drone is heading here.</summary>
    public bool canUse { get; set; } = true;
    public int ModelCount => ItemGO.Children.Count;

    public int GetShowCount() => ItemGO.Children.Count(model => model.Active);

    /// <summary>Shows one of the pieces that are due, or all that fit here, and says whether it showed any.</summary>
    public bool CheckModel(bool onlyOne)
    {
        var due = Math.Min(site.CanShowNewWorkModel(), onlyOne ? 1 : int.MaxValue);
        var models = ItemGO.Children.Where(model => !model.Active).Take(due).ToArray();
        foreach (var model in models)
        {
            model.Scaled(0).SetActive(true);
            wobbles.Add(Tween.Sequence([.. Wobble.Select(scale => model.ScaleTo(scale, WobbleStep).Linear())]));
        }
        return models is not [];
    }

    public void HideModels()
    {
        wobbles.ForEach(wobble => wobble.Kill());
        wobbles.Clear();
        foreach (var model in ItemGO.Children)
            model.SetActive(false);
    }
}
