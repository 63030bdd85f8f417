/*
 * Builds the settings window, the language chooser and the request for a rating. Settings draws
 * its sound and music switches through Switch, and reuses SwitchFace for a faded vibration plate
 * that looks like them. Languages lays out copies of one prototype button in a grid. Switches and
 * language buttons get their two colours from LitOrPale, so on and chosen look alike in both
 * windows.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>Settings, languages and the request for a rating.</summary>
static class SettingTemplates
{
    /// <summary>
    /// The three columns stand at -208, 0 and 208, and at 188 wide they leave gaps of 20. The flat
    /// plate is 210 high at -203 and the switches are 204 high at -200, so all three tops meet at
    /// -98. Fading is put on each part of the face and not on the plate, which keeps its full
    /// colour.
    /// </summary>
    public static Node Settings() =>
        Popup<SettingWindow>(
                "Settings",
                Theme.Teal,
                530,
                Switch(Leaf(SettingWindow.Paths.BtnSound), "UI_btn_sound_on", "Sound", -208),
                Switch(Leaf(SettingWindow.Paths.BtnMusic), "sound03", "Music", 0),
                // The game never vibrates, so this one lies flat and faded.
                Plate("btnVibrate", 188, 210, Theme.Well, 26)
                    .Pin(Edge.Top, 208, -203)
                    .Solid()
                    .With(new Button { Travel = 0 })
                    .With(
                        SwitchFace("icon_vibrate", "Vibration")
                            .Select(part => part.With(new AlphaGroup { Alpha = 0.35f }))
                    ),
                Plate(Leaf(SettingWindow.Paths.Language), 604, 136, Theme.Well, 26)
                    .Pin(Edge.Bottom, 0, 112)
                    .With(
                        Icon("globe", "icon_globe", 80).Pin(Edge.Left, 60, 0),
                        Text("Text", "Language", 176, 80, 30).Aligned(TextAlign.Left).At(-98, 0),
                        FatButton(
                                Leaf(SettingWindow.Paths.BtnLanguage),
                                280,
                                88,
                                Theme.Blue,
                                Value(Leaf(SettingWindow.Paths.TxtBtnLanguage), 250, 50, 32).Outlined()
                            )
                            .Pin(Edge.Right, -160, 3)
                    ),
                CornerClose()
            )
            .ClosesOnOutsideTap();

    /// <summary>
    /// Only x varies between switches. The green given to the button is the same as the lit tone of
    /// LitOrPale.
    /// </summary>
    static Node Switch(string name, string sprite, string key, float x) =>
        FatButton(name, 188, 204, Theme.Green, SwitchFace(sprite, key)).With(LitOrPale()).Pin(Edge.Top, x, -200);

    /// <summary>
    /// Returns loose parts and no parent, so that a caller can alter each one before adding it, as
    /// the vibration plate does.
    /// </summary>
    static Node[] SwitchFace(string sprite, string key) =>
        [Icon(Leaf(SettingWindow.Paths.SwitchImage), sprite, 108).At(0, 26), Text("Text", key, 168, 56, 28).At(0, -62)];

    public static Node Languages()
    {
        // Five rows come to 5 * 104 + 4 * 22 = 608, the height of the box below, so three columns
        // give room for 15 languages. More would need a taller box or smaller cells.
        var grid = new GridLayout
        {
            Columns = 3,
            CellSize = new(194, 104),
            Spacing = new(12, 22),
        };
        var buttons = Box(Leaf(LanguageWindow.Paths.Layout), 600, 608, Prototype(Language)).At(0, 3).With(grid);
        return Popup<LanguageWindow>(
                "Language",
                Theme.Blue,
                770,
                Plate(Leaf(LanguageWindow.Paths.Bg), 632, 652, Theme.Well, 26).Pin(Edge.Top, 0, -408).With(buttons),
                CornerClose()
            )
            .ClosesOnOutsideTap();
    }

    /// <summary>
    /// The size repeats the grid's CellSize, so change both together. The label is 30 narrower and
    /// 20 lower than its button.
    /// </summary>
    static Node Language() =>
        FatButton(
                Leaf(LanguageWindow.Paths.Button),
                194,
                104,
                Theme.Sand,
                Value(Leaf(LangBtnView.Paths.Text), 164, 84, 28)
            )
            .With(LitOrPale());

    /// <summary>
    /// The five stars are plain pictures without a button. The answer comes from the two buttons
    /// below, and a tap outside closes the window too.
    /// </summary>
    public static Node Rate() =>
        Popup<RateWindow>(
                "Having fun?",
                Theme.Red,
                790,
                Icon("art", "art_rate", 330).Pin(Edge.Top, 0, -240),
                Row("stars", 10, Enumerable.Range(0, 5).Select(_ => Icon("star", "icon_star", 76).Tinted(Theme.Gold)))
                    .Pin(Edge.Top, 0, -456),
                Text("txtDesc", "A kind rating would make the cows very happy!", 580, 100, 30).Pin(Edge.Top, 0, -566),
                TextButton(Leaf(RateWindow.Paths.BtnNo), "No, thanks", Theme.Blue, 280).Pin(Edge.Bottom, -156, 96),
                TextButton(Leaf(RateWindow.Paths.BtnYes), "Rate us", Theme.Green, 280).Pin(Edge.Bottom, 156, 96)
            )
            .ClosesOnOutsideTap();

    /// <summary>Green for what is on or chosen. The rest is pale, for grey would say that it cannot be pressed.</summary>
    static BtnColorProxy LitOrPale() => TwoTone(Theme.Green, Theme.Sand);
}
