/*
 * Models the parts of a cow, with her nose toward +z. The trunk, skull and snout are each grown
 * from a Hide, and the markings are laid on the same Hide, so they follow its curve. The trunk's
 * Barrel also carries the clothes in CowTrims. Markings and ear linings are models apart from what
 * they lie on, which lets each have its own tint or be left out.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>
/// What every cow is made of, each part about its own joint. White parts take a cow's colours from their tint, so a
/// herd of any size and mix is drawn in a few calls.
/// </summary>
static class CowParts
{
    /// <summary>
    /// Changing Barrel reshapes the trunk and, with it, every patch, dapple, star and heart, as
    /// well as the scarf and blanket in CowTrims. The bell, collar and wings have fixed positions
    /// and would need moving by hand.
    /// </summary>
    public static readonly Hide Barrel = new(Vector3.Zero, new(1.75f, 1.35f, 2.2f));
    /// <summary>
    /// Shared by Skull and EyePatch. The horns and eyes are placed by fixed numbers and don't
    /// follow it.
    /// </summary>
    public static readonly Hide Brow = new(new(0, 0.55f, 0.65f), new(1.45f, 1.2f, 1.15f));

    static readonly Hide Snout = new(new(0, -0.05f, 1.45f), new(1.3f, 0.72f, 0.8f));
    static readonly Color Nostril = Color.Rgb(0xC4607C);
    static readonly Color Pupil = Ink.Darker(0.3f);

    public static readonly Model Trunk = new(() => Barrel.Lump(Milk, sides: 12, rings: 5).Shaded(0.22f).NoUnderside());

    /// <summary>
    /// The joint is at y = 0. The leg goes on 0.55 above it, so no gap opens at the body when it
    /// swings, and the hoof ends 1.65 below. Both share the radius 0.47 at -1.25, where they meet.
    /// </summary>
    public static readonly Model Leg = new(() =>
        [
            Lathe([(0.47f, -1.25f), (0.48f, 0.55f)], Milk, sides: 5).Shaded(0.12f),
            Lathe([(0.56f, -1.65f), (0.47f, -1.25f)], Color.Rgb(0x6B5560), sides: 5),
        ]
    );

    /// <summary>
    /// The dome is turned over to hang down. One teat is tilted and moved off the axis before Ring
    /// copies it, so all three splay outward.
    /// </summary>
    public static readonly Model Udder = new(() =>
        [
            Dome(0.85f, 0.75f, Pink, sides: 6).Turned(180, 0, 0),
            Lathe([(0, 0), (0.2f, 0.5f)], Pink.Darker(0.1f), sides: 3).Turned(25, 0, 0).At(0, -1.05f, -0.6f).Ring(3),
        ]
    );

    /// <summary>
    /// Starts 0.3 before its joint to stay rooted in the body, and swells to 0.33 near the end for
    /// the tuft.
    /// </summary>
    public static readonly Model Tail = new(() =>
        Lathe([(0.15f, -0.3f), (0.1f, 0.8f), (0.33f, 1.15f), (0, 1.9f)], Milk, sides: 5, crease: 90)
    );

    public static readonly Model Skull = new(() => Brow.Lump(Milk, sides: 10, rings: 5).Shaded(0.12f).NoUnderside());

    /// <summary>
    /// Keep drops the part of the snout that faces back into the skull. The dark arcs are the shut
    /// eyes, which are always there beneath Eyes. A horn is bent before it is tilted, since the
    /// bend grows with the square of its own height: 0.075 at 0.5 and 0.24 at the tip. The tilt
    /// leans it outward, and the bend brings the tip back in.
    /// </summary>
    public static readonly Model Face = new(() =>
        [
            Snout.Lump(Pink, sides: 10, rings: 4).Shaded(0.1f).Keep((_, normal) => normal.Z > -0.6f),
            Snout.Spot(new(0.42f, 0.62f, 0.8f), 0.19f, Nostril, sides: 6).MirrorX(),
            OnEachEye(
                Lathe([(0.37f, 0), (0.22f, 0.03f)], Pupil, sides: 3, degrees: 160).Turned(0, 180, 0).At(0, 0.03f, 0.15f)
            ),
            Lathe([(0.3f, 0), (0.24f, 0.5f), (0, 0.9f)], Butter, sides: 5)
                .Fading(Cream)
                .Warped(p => p with { X = p.X - 0.3f * p.Y * p.Y })
                .Turned(0, 0, -35)
                .At(0.75f, 1.45f, 0.35f)
                .MirrorX(),
        ]
    );

    /// <summary>They cover the shut eyes of the <see cref="Face"/>, so a blink only has to take them away.</summary>
    public static readonly Model Eyes = new(() =>
        OnEachEye(
            Dome(0.45f, 0.13f, Milk, sides: 10, rings: 1).Glowing(0.6f).At(0, 0.09f, 0),
            Dome(0.34f, 0.1f, Pupil, sides: 10, rings: 1).At(-0.04f, 0.16f, 0.03f),
            Disc(0.11f, Milk, sides: 5).Glowing().At(0.05f, 0.27f, -0.1f)
        )
    );

    /// <summary>
    /// Flattened to 0.4 of its depth, which turns a round profile into a leaf.
    /// </summary>
    public static readonly Model Ear = new(() =>
        Lathe([(0.15f, 0), (0.46f, 0.5f), (0.36f, 0.95f), (0, 1.3f)], Milk, sides: 4, crease: 90).Scaled(1, 1, 0.4f)
    );

    /// <summary>
    /// The stretch along z comes before the quarter turn, and so ends up running along the length
    /// of the ear.
    /// </summary>
    public static readonly Model EarLining = new(() =>
        Dome(0.26f, 0.14f, Pink, sides: 6, rings: 1).Scaled(1, 1, 1.45f).Turned(90, 0, 0).At(0, 0.62f, 0.11f)
    );

    /// <summary>
    /// Not mirrored, so only one eye has a patch.
    /// </summary>
    public static readonly Model EyePatch = new(() => Brow.Spot(new(-0.7f, 0.62f, 0.5f), 0.5f, Milk, sides: 11));

    /// <summary>
    /// Each vector says which side of the barrel a patch lies on, not a point on its surface. The
    /// sizes and sides are uneven on purpose, or the coat would look like a pattern.
    /// </summary>
    public static readonly Model Patches = new(() =>
        [
            Barrel.Spot(new(0.55f, 0.9f, 0.15f), 0.5f, Milk, sides: 13, wobble: 0.25f),
            Barrel.Spot(new(-0.5f, 0.75f, -0.55f), 0.44f, Milk, sides: 12, wobble: 0.25f),
            Barrel.Spot(new(-1, 0.3f, 0.35f), 0.4f, Milk, wobble: 0.25f),
            Barrel.Spot(new(0.85f, 0.2f, -0.7f), 0.36f, Milk, wobble: 0.25f),
        ]
    );

    /// <summary>
    /// Dapples and Stars share the places in Scattered, so a change there moves both.
    /// </summary>
    public static readonly Model Dapples = new(() => Scattered(side => Barrel.Spot(side, 0.27f, Milk)));

    public static readonly Model Stars = new(() =>
        Scattered(side => Barrel.Mark(Outline.Star(0.34f, 0.17f), side, Milk))
    );

    /// <summary>
    /// One heart on the back and one on each flank, three in all.
    /// </summary>
    public static readonly Model Hearts = new(() =>
        [
            Barrel.Mark(Heart(0.5f), new(0, 1, -0.3f), Milk),
            Barrel.Mark(Heart(0.38f), new(1, 0.35f, -0.1f), Milk).MirrorX(),
        ]
    );

    /// <summary>
    /// Takes layers modelled flat, facing up, then turns them to look outward and mirrors them.
    /// Face and Eyes both go through here, which is what keeps the open eyes exactly over the shut
    /// ones; the open layers start at 0.09, above the arcs.
    /// </summary>
    static Shape OnEachEye(params Shape[] layers) =>
        Merge(layers).Scaled(1, 1, 1.12f).Pointing(new(0.36f, 0.42f, 1)).At(0.62f, 1.04f, 1.6f).MirrorX();

    static Shape Scattered(Func<Vector3, Shape> mark)
    {
        // All six have a y of at least 0.25, which keeps the marks off the belly.
        Vector3[] sides =
        [
            new(0.35f, 1, 0.1f),
            new(-0.55f, 0.9f, -0.1f),
            new(0.15f, 0.85f, -0.7f),
            new(1, 0.45f, -0.35f),
            new(-0.8f, 0.35f, -0.7f),
            new(-1, 0.25f, 0.3f),
        ];
        return Merge(sides.Select(mark));
    }

    /// <summary>
    /// Lists the right half from the bottom tip up to the notch, in units of size, so a heart of
    /// 0.5 is 1 wide.
    /// </summary>
    static (float X, float Y)[] Heart(float size)
    {
        (float X, float Y)[] half = [(0, -1), (0.85f, -0.1f), (1, 0.4f), (0.75f, 0.8f), (0.35f, 0.85f), (0, 0.5f)];
        // The left half is the right one reversed with x negated, so the outline runs on round
        // without crossing itself. It has twelve points, as the tip and the notch belong to both
        // halves. Enumerable.Reverse is called by name because it leaves the array as it is,
        // unlike the span method that reverses in place.
        return
        [
            .. half.Concat(Enumerable.Reverse(half).Select(p => (X: -p.X, p.Y))).Select(p => (p.X * size, p.Y * size)),
        ];
    }
}
