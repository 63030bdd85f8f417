namespace Barnworks.Content;

static class Machines
{
    static readonly Model Body = new(() => Shapes.Block(7, 6, 7, Palette.Steel));

    public static void AddTo(Resources resources)
    {
        for (var step = 1; step <= 5; step++)
            resources.AddTemplate(
                $"Prefab/Floor/Model/Processing machines {step}",
                () => new Node("Machine").With(Body.Show())
            );
    }
}
