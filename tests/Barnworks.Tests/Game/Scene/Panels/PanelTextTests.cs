/*
 * Measures how large the texts in the scene appear on screen, for several camera views and window
 * sizes. Each case crowds the main screen, resizes the window, brings the camera to its view and
 * then has Measure collect the labels that come out too small, so that one run reports all of them
 * together.
 */
using static Barnworks.Tests.FactoryScene;

namespace Barnworks.Tests;

public class PanelTextTests
{
    const float LegiblePixels = 10;

    /// <summary>
    /// Pairs five views with three window sizes, which makes 15 cases.
    /// </summary>
    public static TheoryData<string, int, int> Views()
    {
        var views = new TheoryData<string, int, int>();
        foreach (var view in (string[])["start", "floor card", "permit", "building", "farm cards"])
        {
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(480, 640), (1366, 640), (540, 960)])
                views.Add(view, width, height);
        }
        return views;
    }

    [Theory, MemberData(nameof(Views))]
    public void Every_text_in_the_scene_is_legible_where_the_game_puts_the_camera(string view, int width, int height)
    {
        // Everything for sale, so that every price, tip and sign shows.
        var save = view switch
        {
            "permit" => Saves.OneFloor.Floors(4, level: 3).Drones(1),
            "building" => Saves.OneFloor.Floors(8, level: 3).Building(9, 100).Drones(1),
            _ => Saves.Middle,
        };
        using var game = Play.From(save.Cash(1e12));
        // The more the main screen shows, the further the camera may have to step back to keep clear of it.
        game.CrowdTheHud();
        game.Stage.Resize(width, height);
        // Lets the camera finish adapting to the new size before anything is clicked or measured.
        game.Step(CameraViewMgr.SettlingSteps + 1);
        game.Wait(1);
        // A label found twice under the same heading with the same size is listed once.
        SortedSet<string> faults = [];
        switch (view)
        {
            case "floor card":
                game.Click(OnFloor(1, "UpgradeUI/upTip"));
                game.Wait(1);
                break;
            case "permit":
                Send.SendMsg(SendType.CameraToLastLockFloor);
                game.Wait(2);
                break;
            case "farm cards":
                foreach (var type in Enum.GetValues<FarmUpgradeType>())
                {
                    var tip = Shown.FarmView.GetFarmAreaView(type).farmUpgradeUI.ItemGO.Need("upTip");
                    // Moves the camera only if the tip is out of reach, so the other cards are
                    // judged from where the game left it.
                    if (!game.CanReach(tip))
                        game.LookAt(tip.Position with { Y = 0 });
                    game.Click(tip);
                    game.Wait(1);
                    // Measured inside the loop because each card is closed again before the next;
                    // the call after the switch sees the farm without them.
                    Measure(game, $"with the {type} card open", faults);
                    game.TapNothing();
                    game.Wait(1);
                }
                break;
        }
        Measure(game, view, faults);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static void Measure(Play game, string when, SortedSet<string> faults)
    {
        var screen = new Area(Vector2.Zero, game.Display.Size);
        foreach (var label in Live<Label>())
        {
            var canvas = label.Node.GetAbove<Canvas>()!;
            if (canvas.OnScreen || label.Text.Length == 0)
                continue;
            // Projects the label's origin and a point one text height above it, so the distance
            // between the two pixels is the height as seen, with perspective and tilt included.
            // Labels whose origin lies off screen are passed over, and exactly 10 pixels is
            // enough.
            var foot = canvas.ToPixel(label.Node.Position);
            var pixels = Vector2.Distance(foot, canvas.ToPixel(label.Node.ToWorld(new(0, label.FittedSize, 0))));
            if (screen.Contains(foot) && pixels < LegiblePixels)
                faults.Add($"{when}: {label.Node} \"{label.Text.ReplaceLineEndings(" ")}\" is {pixels:0.0} pixels");
        }
    }
}
