namespace Barnworks.Content;

/// <summary>The ten things that the floors make from each raw material, from the plainest to the grandest.</summary>
public static class Products
{
    /// <summary>The turn about y at which a product shows the camera its best side, as it does on a belt.</summary>
    public const float BestYaw = -45;

    // Food that is grey on its shady side does not look good to eat.
    const float Bloom = 0.28f;

    static readonly Vector3 Size = new(1.8f, 2.2f, 1.8f);

    // It swings instead of spinning: no triangles are spent on the backs.
    static readonly Repertoire Moves = new Repertoire { StartsClean = true }.While(
        "IsIdle",
        Clip.Loop("ShowOff", 3.6f)
            .Turn("", t => new(0, 34 * Curves.Wave(t), 0))
            .Move("", t => new(0, 0.12f * Curves.Swell(t, 2), 0))
    );

    public static void AddTo(Resources resources)
    {
        Add(LineProductType.Milk, MilkProducts.All);
        Add(LineProductType.Egg, EggProducts.All);
        Add(LineProductType.Wool, WoolProducts.All);

        void Add(LineProductType type, Func<Shape>[] shapes)
        {
            foreach (var (index, shape) in shapes.Index())
            {
                var name = $"{type}_{index + 1}";
                var model = new Model(() => shape().Glowing(Bloom).Turned(0, -BestYaw, 0));
                resources.AddTemplate($"Prefab/Product/{name}", () => Build(name, model));
            }
        }
    }

    static Node Build(string name, Model model) =>
        new Node(name)
            .With(
                new RigidBody { IsKinematic = true },
                new Collider(ColliderKind.Solid, Size, Vector3.UnitY * Size.Y / 2) { Enabled = false }
            )
            .With(model.Show().With(new Animator(Moves)));
}
