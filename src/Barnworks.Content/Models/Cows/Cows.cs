/*
 * Builds cow models as node trees from a table of breeds. AddTo registers one template per row,
 * numbered from 1, and a template calls Build with its number. Build hangs the trunk and legs on a
 * Rig node that carries the animator, and Body adds markings, udder, tail and head to the trunk.
 * Worn splits a breed's trims between trunk and head, so that they follow the part they sit on.
 */
using static Barnworks.Content.CowParts;
using static Barnworks.Content.CowTrims;
using static Barnworks.Content.Palette;

namespace Barnworks.Content;

/// <summary>The 25 cows, from the plain black-and-white to the golden queen. They face +z.</summary>
public static class Cows
{
    static readonly Color Charcoal = Color.Rgb(0x4D4660);
    static readonly Color Chestnut = Color.Rgb(0xB5683F);
    static readonly Color Cocoa = Color.Rgb(0x86573F);
    static readonly Color Fawn = Color.Rgb(0xEDBF8A);
    static readonly Color Blush = Color.Rgb(0xFFE3EA);

    /// <summary>
    /// A row's place is its cow's number, so a row put in the middle renumbers the cows after it.
    /// The colours above must stay above the table, since static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly Breed[] Breeds =
    [
        new(Milk, Charcoal, Patches),
        new(Cream, Chestnut, Patches),
        new(Fawn, Cocoa, Dapples),
        new(Milk, Charcoal, Dapples, Bell),
        new(Chestnut, Cream, Patches, Bell),
        new(Cream, Orange, Patches, Scarf.In(Blue)),
        new(Chrome, Slate, Patches, Bow.In(BarnRed)),
        new(Cocoa, Fawn, Dapples, Scarf.In(Gold)),
        new(Milk, Cocoa, Patches, StrawHat),
        new(Fawn, Cream, Patches, Flowers),
        new(Charcoal.Lighter(0.1f), Milk, Patches, Cap.In(BarnRed)),
        new(Milk, Chestnut, Dapples, Glasses.In(Teal), Scarf.In(Teal)),
        new(Blush, Berry, Patches, Bow.In(Berry)),
        new(Cream, Wood, Patches, ChefHat, Scarf.In(BarnRed)),
        new(Ice, Blue, Patches, Cap.In(Gold), Bell),
        new(Butter, Orange, Dapples, PartyHat),
        new(Mint, Cocoa, Dapples, Flowers, Bell),
        new(Milk, Berry, Hearts, Glasses.In(Berry)),
        new(Steel, Charcoal, Dapples, TopHat, Blanket),
        new(Lilac, Milk, Stars, Bow.In(Gold), Bell),
        new(Pink, Milk, Hearts, PartyHat, Scarf.In(Water)),
        new(Navy.Lighter(0.1f), Butter, Stars, TopHat, Glasses.In(Gold)),
        new(Ice, Water, Stars, Halo, Wings),
        new(Milk, Plum, Dapples, Crown, Blanket),
        new(Gold, Orange, Stars, Crown, Wings),
    ];

    public static int Count => Breeds.Length;

    public static void AddTo(Resources resources)
    {
        // Foreach gives each lambda its own number. A shared loop counter would have reached 26
        // before a late Build, and Breeds[25] is out of range.
        foreach (var number in Enumerable.Range(1, Count))
            resources.AddTemplate($"Prefab/Models/Cow_{number}", () => Build(number));
    }

    public static Node Build(int number)
    {
        // Numbers run from 1 to Count: cow 1 is Breeds[0], while 0 or 26 throws.
        var breed = Breeds[number - 1];
        var rig = new Node("Rig")
            .With(new Animator(CowMoves.All))
            .With(
                Body(breed).At(0, 2.3f, -0.6f),
                Leg.Show("FrontLeft", breed.Coat).At(-0.88f, 1.65f, 0.45f),
                Leg.Show("FrontRight", breed.Coat).At(0.88f, 1.65f, 0.45f),
                Leg.Show("BackLeft", breed.Coat).At(-0.9f, 1.65f, -1.6f),
                Leg.Show("BackRight", breed.Coat).At(0.9f, 1.65f, -1.6f)
            );
        return new Node($"Cow_{number}").With(rig);
    }

    /// <summary>
    /// Tail is an empty pivot with the tilted model inside, so a turn set on the pivot leaves the
    /// model's own -135 degrees alone.
    /// </summary>
    static Node Body(Breed breed) =>
        Trunk
            .Show("Body", breed.Coat)
            .With(
                breed.Pattern.Show("Markings", breed.Marks, shadow: false),
                Udder.Show("Udder", shadow: false).At(0, -0.85f, -0.5f),
                new Node("Tail").At(0, 0.55f, -1.95f).With(Tail.Show(tint: breed.Marks).Turned(-135, 0, 0)),
                Head(breed).At(0, 0.75f, 1.6f).Turned(-10, 0, 0)
            )
            .With(breed.Worn(onHead: false));

    static Node Head(Breed breed) =>
        Skull
            .Show("Head", breed.Coat)
            .With(
                Face.Show("Face"),
                Eyes.Show("Eyes", shadow: false),
                EyePatch.Show("EyePatch", breed.Marks, shadow: false),
                EarOn("LeftEar", -1, breed.Marks),
                EarOn("RightEar", 1, breed.Marks)
            )
            .With(breed.Worn(onHead: true));

    /// <summary>
    /// Side is -1 or 1 and flips both offset and roll: the left ear stands at x -1.2 rolled by 82,
    /// the right at 1.2 rolled by -82.
    /// </summary>
    static Node EarOn(string name, int side, Color color) =>
        Ear.Show(name, color)
            .At(side * 1.2f, 1.05f, 0.45f)
            .Turned(-35, 0, side * -82)
            .With(EarLining.Show(shadow: false));

    sealed record Breed(Color Coat, Color Marks, Model Pattern, params CowTrim[] Trims)
    {
        /// <summary>
        /// Body asks for one half and Head for the other, so a trim is shown once. A breed without
        /// trims yields no nodes.
        /// </summary>
        public IEnumerable<Node> Worn(bool onHead) =>
            Trims.Where(trim => trim.OnHead == onHead).Select(trim => trim.Model.Show("Trim", trim.Tint));
    }
}
