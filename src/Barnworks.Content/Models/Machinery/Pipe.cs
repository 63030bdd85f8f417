using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>
/// A pipe through some corners, along which milk travels as white bulges. Keep it in a static field. Either
/// <see cref="Show"/> it, or merge its <see cref="Shape"/> into a larger model and add its <see cref="Track"/>.
/// </summary>
public sealed class Pipe
{
    public const float Radius = 0.52f;
    const float Bend = 1.8f;
    const float BallRadius = 0.98f;

    static readonly Model Gulp = new(() => Ball(BallRadius, Milk, 8).Glowing(0.6f));

    readonly Vector3[] corners;
    readonly Polyline line;
    readonly Model model;

    public Pipe(params Vector3[] corners)
    {
        this.corners = corners;
        line = Polyline.Rounded(Bend, corners, stepsPerCorner: 3);
        model = new(() => Shape());
    }

    public static void AddTo(Resources resources)
    {
        foreach (var name in (string[])[RMView.BallName, StorageTankProxy.BallName])
            resources.AddTemplate("Prefab/" + name, () => Gulp.Show(name, shadow: false));
    }

    /// <summary>The pipe, with a collar at each end and along its longer runs.</summary>
    public Shape Shape(Color? color = null)
    {
        const float CollarSpacing = 9;
        var collars = corners
            .Zip(corners.Skip(1))
            .SelectMany(run =>
            {
                var gaps = (int)(Vector3.Distance(run.First, run.Second) / CollarSpacing) + 1;
                return Enumerable
                    .Range(1, gaps - 1)
                    .Select(i => Collar(Vector3.Lerp(run.First, run.Second, (float)i / gaps), run.Second - run.First));
            });
        return Merge([
            Tube(line, Radius, color ?? Blue),
            Collar(corners[0], corners[1] - corners[0]),
            Collar(corners[^1], corners[^2] - corners[^1]),
            .. collars,
        ]);

        static Shape Collar(Vector3 at, Vector3 toward) =>
            Cylinder(Radius + 0.22f, 0.5f, Chrome, 6).Pointing(toward).At(at);
    }

    /// <summary>The way of the balls alone: a node with a <see cref="MilkPathProxy"/> and the spline it follows.</summary>
    /// <param name="seconds">How long a ball takes, unless the game sets its speed.</param>
    public Node Track(string name, float seconds = 3) =>
        new Node(name)
            .With(new MilkPathProxy { ballSpeed = line.Length / seconds })
            .With(new Node(MilkPathProxy.Paths.Path).With(new Spline(line)));

    /// <summary>The <see cref="Track"/> with the pipe to be seen.</summary>
    public Node Show(string name, float seconds = 3) => Track(name, seconds).With(model.Show());
}
