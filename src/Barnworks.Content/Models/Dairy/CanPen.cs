/*
 * Lays out the stacking place for cans: Build returns nodes that mark the first and last slot, and
 * Fence the geometry of pallet and rails. Both work from Columns, Rows and the game's StackPitch,
 * so slots and boards stay in line.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The fenced pallet on which the cans are stacked.</summary>
static class CanPen
{
    const float Pallet = 0.6f;

    // Two layers hold a full store.
    const int Columns = 8;
    const int Rows = 4;

    public static Node Build()
    {
        // Half the way between the outermost slot centres. Eight columns have seven gaps, so the
        // points stand 3.5 pitches either side of the middle in x, and 1.5 in z.
        var corner = new Vector3(Columns - 1, 0, 1 - Rows) * RMView.StackPitch / 2;
        var slots = new Node(Ui.Leaf(RMView.Paths.ResLayout))
            .At(0, Pallet, 0)
            .With(
                new Node(ResLayoutProxy.Paths.StartPoint).At(-corner),
                new Node(ResLayoutProxy.Paths.EndPoint).At(corner)
            );
        return new Node(Ui.Leaf(RMView.Paths.Fence)).With(slots);
    }

    /// <summary>Open toward the belt and toward the trucks.</summary>
    public static Shape Fence(Color color)
    {
        var (width, depth) = (Columns * RMView.StackPitch.X + 0.8f, Rows * RMView.StackPitch.Z + 1.4f);
        var post = Merge(Box(0.7f, 2.8f, 0.7f, color), Cone(0.6f, 0.5f, color, 4).Turned(0, 45, 0).At(0, 2.8f, 0));
        var side = Merge(
            post.Row(6, width / 5, 0, 0),
            Box(width, 0.45f, 0.3f, color).Row(2, 0, 1.1f, 0).At(0, 1.5f, 0)
        );
        // The rails run from the post at 2.9 to 5.7, and MirrorZ leaves the gap between the two
        // posts open.
        var end = Merge(post.At(0, 0, 2.9f), Box(0.3f, 0.45f, 2.8f, color).Row(2, 0, 1.1f, 0).At(0, 1.5f, 4.3f));
        return Merge(
                Box(width - 0.4f, Pallet - 0.2f, depth - 1, DarkWood),
                Box(RMView.StackPitch.X - 0.25f, Pallet, depth - 0.8f, PaleWood)
                    .Row(Columns, RMView.StackPitch.X, 0, 0),
                side.Shaded(0.15f).At(0, 0, depth / 2).MirrorZ(),
                end.Shaded(0.15f).At(-width / 2, 0, 0).MirrorZ()
            )
            .NoUnderside();
    }
}
