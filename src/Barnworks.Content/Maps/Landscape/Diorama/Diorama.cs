namespace Barnworks.Content;

/// <summary>
/// Arranges one region's landscape. What there is much of is <see cref="Put"/> as copies of a model; what is one of a
/// kind is <see cref="Set"/> as a shape and merged with its neighbours. Places are x and z; heights follow the land.
/// </summary>
abstract partial class Diorama(Region region)
{
    /// <summary>The side of the squares that are merged into one mesh: few draw calls, yet little drawn out of view.</summary>
    const float Sector = 72;

    readonly LandPlan survey = new();
    readonly List<Placement> still = [];
    readonly List<Mover> moving = [];
    readonly Dictionary<(int, int), List<Shape>> sectors = [];
    uint rolls = (uint)region.Number << 24;

    protected Region Region => region;
    protected abstract Countryside Look { get; }

    public Scenery Arrange()
    {
        foreach (var plot in Plan.Plots)
            survey.Claim(plot);
        LayGround();
        LayRoad();
        LayRailway();
        DigTunnels();
        PlantVerges();
        South();
        West();
        North();
        East();
        FarmTheOutskirts();
        LetTheRestGrow();

        foreach (var shapes in sectors.Values)
            still.Add(new(new(() => shapes), Matrix4x4.Identity, Color.White, CastsShadow: true));
        var models = still.Concat(moving.Select(mover => mover.Home)).Select(placement => placement.Model);
        Parallel.ForEach(models.Distinct(), model => _ = model.Value);
        return new([.. still], [.. moving]);
    }

    // What makes a region its own, on each side of the plots. The south is in the first view, and seen from overhead.
    protected abstract void South();
    protected abstract void West();
    protected abstract void North();
    protected abstract void East();

    protected float Between(float least, float most) => float.Lerp(least, most, LooksChance.Of(rolls++));

    protected T Pick<T>(T[] choices) => choices[(int)Between(0, choices.Length)];

    /// <param name="clearing">The radius that plants keep out of.</param>
    protected void Set(Shape shape, float x, float z, float yaw = 0, float clearing = 2)
    {
        Merge(shape.Turned(0, yaw, 0).At(OnLand(x, z)), x, z);
        survey.Claim(x, z, clearing);
    }

    /// <param name="yaw">Any, unless given.</param>
    void Put(Model model, Vector3 at, Vector3 scale, Color tint, float? yaw = null, bool shadow = true) =>
        still.Add(new(model, Pose(at, scale, yaw ?? Between(0, 360)), tint, shadow));

    // Adds a shape that is already in its place to the mesh of the sector around x, z.
    void Merge(Shape placed, float x, float z)
    {
        var sector = ((int)MathF.Round((x - Plan.Factory.X) / Sector), (int)MathF.Floor(z / Sector));
        sectors.TryAdd(sector, []);
        sectors[sector].Add(placed);
    }

    Vector3 OnLand(float x, float z, float lift = 0) => new(x, survey.HeightAt(x, z) + lift, z);

    static Matrix4x4 Pose(Vector3 at, Vector3 scale, float yaw) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateTranslation(at);

    static Vector3[] OnGround((float X, float Z)[] points) => Array.ConvertAll(points, p => new Vector3(p.X, 0, p.Z));

    static (float X, float Z)[] Placed((float X, float Z)[] outline, float x, float z, float yaw) =>
        [
            .. OnGround(outline)
                .Select(p => Vector3.Transform(p, Pose(new(x, 0, z), Vector3.One, yaw)))
                .Select(p => (p.X, p.Z)),
        ];
}
