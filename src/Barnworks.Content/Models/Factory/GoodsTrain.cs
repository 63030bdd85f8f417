namespace Barnworks.Content;

static class GoodsTrain
{
    public static Node Build(Region region) =>
        new Node("Goods train").With(Effects.Exhaust("Fx_Exhaust"), new Node("BoxPoints").With(Slots(3, 7.6f)));

    public static Node Crate() =>
        new Node("Crate").With(
            new Node("Bottle box").With(new Animator(new Repertoire())).With(new Node("Points").With(Slots(6, 1)))
        );

    static IEnumerable<Node> Slots(int count, float step) =>
        Enumerable.Range(0, count).Select(i => new Node("slot").At(i * step, 0, 0));
}
