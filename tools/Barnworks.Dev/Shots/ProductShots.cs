/*
 * Shows ten products of each line type, first on sheets at the belt's viewing angle and then all
 * together on one large card. Range builds new nodes whenever it is enumerated, so a caller that
 * needs the same models twice must hold on to them.
 */
namespace Barnworks.Dev;

static class ProductShots
{
    [Shot]
    static void OnABelt(Studio studio)
    {
        foreach (var type in Enum.GetValues<LineProductType>())
            studio.Sheet($"{type}".ToLowerInvariant(), Range(type), 5, Products.BestYaw, StartupScene.CameraPitch);
    }

    /// <summary>As large as the new-floor window shows them, at rest and at the end of their swing.</summary>
    [Shot]
    static void CloseUp(Studio studio)
    {
        using var play = Play.From();
        // The index runs on across the types, six stands to a row: i = 7 gives x = 1 * 260 - 650 =
        // -390 and y = 430 - 262 = 168.
        var stands = Enum.GetValues<LineProductType>()
            .SelectMany(Range)
            .Select(
                (product, i) =>
                    new Node("Stand")
                        .At(i % 6 * 260 - 650, 430 - i / 6 * 262, 0)
                        .Turned(-20, 0, 0)
                        .Scaled(92)
                        .With(product.Turned(0, Products.BestYaw, 0))
            );
        var card = Ui.Veil("card", Theme.Cream).With(stands);
        card.SetParent(Stage.Current.Root.Need("Adverts"));
        studio.Snap("", (1560, 1300));

        // Goes through the card's tree because stands is a lazy query, and enumerating it again
        // would build models that are not on the card.
        foreach (var animator in card.AllInTree<Animator>())
            animator.SetBool("IsIdle", true);
        play.Wait(0.9);
        studio.Snap("swung", (1560, 1300));
    }

    static IEnumerable<Node> Range(LineProductType type) =>
        Enumerable
            .Range(1, 10)
            .Select(id => Catalogue.Resources.Load<Template>($"Prefab/Product/{type}_{id}")!.Build());
}
