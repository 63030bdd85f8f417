namespace Barnworks.Content;

/// <summary>The ground plan that all three maps share, in world units. An <see cref="Area"/>'s y is the world's z.</summary>
public static class Plan
{
    public static readonly Vector3 Factory = new(-55, 0, 0);
    public static readonly Vector3 ConstructionSite = new(-55, 0, 60);
    public static readonly Vector3 Carousel = new(14, 0, -26);

    /// <summary>Where the first truck of the queue is loaded. The others wait up the lane, 20 apart.</summary>
    public static readonly Vector3 Loading = new(48, 0, -58);
    public static readonly Vector3 Unloading = new(-55, 0, -72);
    public static readonly Vector3 TrainStop = new(-55, 0, -84);

    /// <summary>The cows queue down this line, from the showers to the carousel.</summary>
    public const float QueueX = 36;

    /// <summary>From the loading point to the unloading point.</summary>
    public static readonly Polyline TruckRoad = Polyline.Rounded(
        10,
        [Loading, Unloading with { X = Loading.X }, Unloading]
    );

    // Each plot is furnished by what stands on it; the landscape fills the rest.
    public static readonly Area FactoryPlot = new(new(-84, -67), new(-26, 39));
    public static readonly Area ConstructionPlot = new(new(-84, 42), new(-26, 78));
    public static readonly Area FarmPlot = new(new(-24, 1), new(41, 64));
    public static readonly Area DairyPlot = new(new(-24, -67), new(42, 0));
    public static readonly Area[] Plots = [FactoryPlot, ConstructionPlot, FarmPlot, DairyPlot];
}
