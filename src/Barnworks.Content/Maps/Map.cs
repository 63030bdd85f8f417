namespace Barnworks.Content;

/// <summary>A whole map: the factory, the dairy and the farm in their landscape.</summary>
static class Map
{
    public static void AddTo(Resources resources)
    {
        foreach (var region in Region.All)
            resources.AddTemplate($"Prefab/Factory/Map_{region.Number}", () => Build(region));
    }

    static Node Build(Region region)
    {
        var map = new Node("Map");
        map.With(Landscape.Build(region));
        map.With(FactorySite.Build(region));
        map.With(Dairy.Build(region));
        map.With(Farm.Build(region));
        return map;
    }
}
