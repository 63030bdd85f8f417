namespace Barnworks.Content;

/// <summary>The country around the plots of the <see cref="Plan"/>: ground, road, railway and all that grows there.</summary>
public static class Landscape
{
    static readonly Dictionary<Region, Lazy<Scenery>> Sceneries = new()
    {
        [Region.Meadow] = new(() => new Meadow().Arrange()),
        [Region.WheatYard] = new(() => new WheatYard().Arrange()),
        [Region.Highland] = new(() => new Highland().Arrange()),
    };

    public static Node Build(Region region) => new Node("Landscape").With(new SceneryView(Sceneries[region]));
}
