/*
 * Runs one maxed factory for each region, lets it work for a while and then photographs it from
 * fixed places. The three shots differ only in the region they hand to Tour. Tour moves the
 * camera's node directly and does not step the game between views, so the camera's own control is
 * not run in between to pull it back.
 */
namespace Barnworks.Dev;

/// <summary>Each map from the start, from the corners of the camera's range and through the widest window.</summary>
static class LandscapeShots
{
    static readonly (int, int) Widest = (1920, 800);

    [Shot]
    static void Meadow(Studio studio) => Tour(studio, Region.Meadow);

    [Shot]
    static void WheatYard(Studio studio) => Tour(studio, Region.WheatYard);

    [Shot]
    static void Highland(Studio studio) => Tour(studio, Region.Highland);

    static void Tour(Studio studio, Region region)
    {
        using var play = Play.From(Saves.NoTutorial.InFactory(region.Number).MaxedFactory(region.Number));
        play.Wait(20);
        var camera = Camera.Main!;

        View("start", -55, -115, 60);
        View("start-wide", -55, -115, 60, Widest);
        View("narrow", -82.5f, -162.5f, 45, (300, 900));
        View("construction-wide", -55, -3, 70, Widest);
        View("dairy", 25, -95, 60);
        View("south-west", -70, -150, 70);
        View("south-east", 25, -150, 70);
        View("north-west", -70, -20, 70);
        View("north-east", 25, -20, 70);
        View("south-wide", -20, -150, 70, Widest);
        View("north-wide", 25, -20, 70, Widest);

        // Sets place and field of view together, so the narrow view's 45 does not carry over to
        // the next. The height stays at 90, and a null size leaves the choice to the studio.
        void View(string name, float x, float z, float fieldOfView, (int, int)? size = null)
        {
            camera.Node.At(x, 90, z);
            camera.FieldOfView = fieldOfView;
            studio.Snap(name, size);
        }
    }
}
