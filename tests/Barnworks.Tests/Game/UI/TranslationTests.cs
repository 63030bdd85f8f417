/*
 * Checks that the game's texts are translated, fit their places and are large enough to read. A
 * Tour walks through the game and calls back at each stop, where Proofread switches languages and
 * FaultOf judges each label. Other tests compare the keys that the game asks for with the language
 * table, check the placeholders in its cells and switch the language while windows are open.
 * Faults are gathered in sets and reported together by AssertNone, so one run shows them all.
 * Inked stands in as a painter to measure where letters are really drawn.
 */
using System.Text.RegularExpressions;
using Barnworks.Desktop;

namespace Barnworks.Tests;

public partial class TranslationTests
{
    /// <summary>
    /// The least size of letters in screen pixels at the tour's default window size; the smallest
    /// windows are held to LegiblePixels instead.
    /// </summary>
    const float SmallestPixels = 12;
    const float LegiblePixels = 10;
    /// <summary>
    /// Has the shape that Sum matches, two decimals and then letters, like the sums it replaces.
    /// </summary>
    const string WidestSum = "888.88bm";
    const string WindowTemplate = "ui/Win_";
    const string MissingKey = "error RefLanguage key:";

    static readonly string[] Notices =
    [
        SaveNotices.BackupUsed,
        SaveNotices.MissingBackupUsed,
        SaveNotices.StartedAnew,
        SaveNotices.ValuesMended,
        SaveNotices.CannotSave,
        SaveNotices.FolderTaken,
    ];

    /// <summary>
    /// Asks the manager at each use, so it follows the game that is running at the time.
    /// </summary>
    static IEnumerable<SystemLanguage> Languages => LanguageMgr.Instance.languageDic.Keys;

    [Fact]
    public void Every_window_can_be_read_in_every_language()
    {
        // Starts with every window template there is. Each stop strikes out the windows open at
        // that moment, and whatever is left was never visited and counts as a fault.
        var unseen = Catalogue
            .Resources.Paths.Where(path => path.StartsWith(WindowTemplate, StringComparison.Ordinal))
            .ToHashSet();
        // A set, so that a fault met again at a later stop is reported once.
        SortedSet<string> faults = [];
        new Tour(
            (game, stop) =>
            {
                unseen.ExceptWith(WindowMgr.Instance.openList.Select(name => WindowTemplate + name));
                // A sprite that does not exist is logged as an error; one that was never set leaves a white square.
                foreach (
                    var image in Shown<Image>(game).Where(image => image.Sprite is null && image.Color == Color.White)
                )
                    faults.Add($"{image.Node}: no sprite");
                Proofread(game, Shown<Label>(game), SmallestPixels, faults);
            }
        )
        {
            Notices = Notices,
        }.Walk();

        AssertNone([.. unseen.Select(template => $"The tour never comes to {template}"), .. faults]);
    }

    /// <summary>The narrowest window at a phone's shape, the smallest, and the shortest at a wide screen's.</summary>
    public static TheoryData<int, int> SmallestWindows()
    {
        var (width, height) = Placement.Smallest;
        // The width is multiplied before it is divided, because 16 / 9 alone would be 1 in whole
        // numbers.
        return new()
        {
            { width, width * 16 / 9 },
            { width, height },
            { 1366, height },
        };
    }

    [Theory, MemberData(nameof(SmallestWindows))]
    public void The_main_screen_and_every_window_can_be_read_in_the_smallest_windows(int width, int height)
    {
        SortedSet<string> faults = [];
        new Tour(
            (game, stop) =>
                Proofread(
                    game,
                    [.. Shown<Label>(game).Where(label => label.Node.GetAbove<Canvas>()!.OnScreen)],
                    LegiblePixels,
                    faults
                )
        )
        {
            Notices = Notices,
            Size = (width, height),
        }.Walk();

        AssertNone([.. faults]);
    }

    /// <summary>Reads the labels in every language, and with the widest sum of money in place of each sum.</summary>
    static void Proofread(Play game, Label[] shown, float smallestPixels, SortedSet<string> faults)
    {
        // Fixes the list of labels now, so that the texts saved below can be given back to the
        // same labels in the same order.
        var labels = shown.Where(label => label.Text.Length > 0).ToList();
        // Reversed, the dictionary's first language is read last, so the texts saved below are in
        // that language.
        foreach (var language in Languages.Reverse())
            Read(language);

        // Whatever sum of money a label shows now, one day it may show the widest.
        var texts = labels.ConvertAll(label => label.Text);
        // For example, "Get 1.25M Cash!" becomes "Get 888.88bm Cash!". The true texts are put back
        // afterwards, because the tour goes on with the same game.
        labels.ForEach(label => label.Text = Sum().Replace(label.Text, WidestSum));
        Read(SystemLanguage.English);
        foreach (var (label, text) in labels.Zip(texts))
            label.Text = text;

        void Read(SystemLanguage language)
        {
            game.SwitchTo(language);
            foreach (var label in labels)
            {
                if (FaultOf(label, game.Display, smallestPixels) is { } fault)
                    faults.Add($"{label.Node}: \"{label.Text}\" {fault} in {language}");
            }
        }
    }

    [Fact]
    public void Every_caption_of_the_main_screen_fits_its_button_in_every_language()
    {
        // Give or take what the renderer rounds: it sets letters on thirds of a pixel, in sizes of half a pixel.
        const float Slack = 0.5f / Ui.LeastScale;
        using var game = Play.From(Saves.LastWorld);
        SortedSet<string> faults = [];
        foreach (var button in game.HudButtons())
        {
            // Takes only labels whose nearest button is this one, so that a button nested inside
            // it is measured against its own face.
            foreach (
                var label in button.Node.AllInTree<Label>().Where(label => label.Node.GetAbove<Button>() == button)
            )
            {
                // Labels without a key, such as plain figures, have no row in the table to try.
                if (label.Node.Get<LangProxy>() is not { key.Length: > 0 } caption)
                    continue;
                // Hidden ones too: a button that the tour never shows in a language still has its caption there.
                foreach (var language in Languages)
                {
                    (label.Language, label.Text) = (language, RefLanguage.cacheMap[caption.key].In(language));
                    // The letters with their outline, as they are drawn, against the button's rounded face at the
                    // height of their middle, where its corners have started to curve in.
                    var ink = new Inked(button.Node, label).Area;
                    // The face is measured at the height of the ink's middle, because a rounded
                    // button is narrower near its top and bottom.
                    var face = FaceAcross(button, ink.Centre.Y);
                    if (label.Overflows || ink.Min.X < face.Min.X - Slack || ink.Max.X > face.Max.X + Slack)
                        faults.Add(
                            $"{label.Node}: \"{label.Text}\" is drawn {ink.Size.X:0.0} wide at {label.FittedSize:0} "
                                + $"on a face of {face.Size.X:0.0} in {language}"
                        );
                }
            }
        }

        AssertNone([.. faults]);
    }

    /// <summary>Where a button's rounded face lies along a line across it, in its own units.</summary>
    static Area FaceAcross(Button button, float y)
    {
        var (bounds, image) = (button.Node.Rect!.Bounds, button.Node.Need<Image>());
        // Two corners share the height, so neither can be rounder than half of it.
        var radius = MathF.Min(image.Sprite!.Border * image.BorderScale, bounds.Size.Y / 2);
        // Clamped, so that a line beyond the button counts as its edge and one past the corner
        // counts as the straight side. This also keeps the root below from going negative.
        var fromEdge = Math.Clamp(MathF.Min(y - bounds.Min.Y, bounds.Max.Y - y), 0, radius);
        var inset = radius - MathF.Sqrt(radius * radius - (radius - fromEdge) * (radius - fromEdge));
        return new(new(bounds.Min.X + inset, y), new(bounds.Max.X - inset, y));
    }

    [Fact]
    public void The_table_has_the_texts_that_the_game_shows_and_no_others()
    {
        // With an empty table, the log names every key that is asked for.
        var untranslated = new Resources(fallback: SignCalendar.Resources);
        // Replaces only the language table; other resources still come from the fallback.
        untranslated.Add("refdata/language", () => new TextAsset("language", "empty\nKey"));
        HashSet<string> asked = [];
        new Tour(Listen) { Resources = untranslated, Notices = Notices }.Walk();

        using var game = new Play();
        // The map is static, so the real table is loaded only once the tour with the empty one is
        // over.
        RefLanguage.Load();
        var listed = RefLanguage.cacheMap.Keys;
        // Compares both ways: a key without a row would show untranslated, and a row that nothing
        // asks for is dead weight.
        AssertNone([
            .. asked.Except(listed).Select(key => $"No row for: {key}"),
            .. listed.Except(asked).Select(key => $"Nothing shows: {key}"),
        ]);

        void Listen(Play game, string stop)
        {
            asked.UnionWith(
                game.Logged.Where(line => line.StartsWith(MissingKey, StringComparison.Ordinal))
                    .Select(line => line[MissingKey.Length..])
            );
            // A template's caption counts even where the tour leaves it hidden.
            asked.UnionWith(game.Stage.Root.AllInTree<LangProxy>().Select(proxy => proxy.key).Where(key => key != ""));
        }
    }

    [Fact]
    public void Every_cell_is_filled_and_has_the_placeholders_of_its_key()
    {
        using var game = new Play();
        RefLanguage.Load();

        // The placeholders are sorted before they are compared, so a translation may reorder them
        // but not drop, add or double one: "{1}: {0}" suits a key with "{0} {1}", but "{0}" does
        // not.
        AssertNone([
            .. from row in RefLanguage.cacheMap.Values
            from language in Languages
            let cell = row.In(language)
            where string.IsNullOrWhiteSpace(cell) || !PlaceholdersOf(cell).SequenceEqual(PlaceholdersOf(row.Key))
            select $"\"{row.Key}\" in {language}: \"{cell}\"",
        ]);

        static IEnumerable<string> PlaceholdersOf(string text) => Braces().Matches(text).Select(m => m.Value).Order();
    }

    [Fact]
    public void Choosing_a_language_changes_every_open_text_at_once()
    {
        using var game = Play.From(Saves.Middle);
        game.Click(FactoryViewMgr.Instance.currentFactoryView!.FloorViews[0].ItemGO.Need("model/Click"));
        game.Click<MainWindow>("Root/Top/LeftPanel/CEO/Ceo00/BtnCeo");
        game.Click<TopDataWindow>("Root/up/btnSetting");
        game.Click<SettingWindow>("Root/BG/Language/Button");
        // Proves that the English texts are on show first; otherwise their absence after the
        // switch would mean nothing.
        Assert.Superset(new HashSet<string> { "Lv 16", "Shop", "New manager", "Sound" }, Texts(game).ToHashSet());

        game.Click(game.In<LanguageWindow>().AllInTree<Label>().Single(label => label.Text == "Русский").Node);

        // Names stay as they are, and so do the levels beside them.
        string[] names =
        [
            .. LanguageMgr.Instance.languageDic.Values,
            .. RefCEO.cacheMap.Values.Select(row => row.Name),
        ];
        // Once the names are set aside, three Latin letters in a row betray a text that stayed in
        // English.
        Assert.DoesNotContain(Texts(game).Except(names), Word().IsMatch);
        Assert.Superset(new HashSet<string> { "Ур.\u00A016", "Магазин", "Звук" }, Texts(game).ToHashSet());
    }

    static T[] Shown<T>(Play game)
        where T : Component => [.. game.Stage.Root.AllInTree<T>().Where(graphic => graphic.IsLive)];

    static IEnumerable<string> Texts(Play game) => Shown<Label>(game).Select(label => label.Text);

    /// <summary>
    /// Gives the first fault found, or null for a sound label. The size is taken as the distance in
    /// pixels between the label's origin and a point one letter size above it, which includes the
    /// scale of its nodes and canvas. Labels whose origin is off the display are excused from the
    /// size rule only.
    /// </summary>
    static string? FaultOf(Label label, Display display, float smallestPixels)
    {
        var canvas = label.Node.GetAbove<Canvas>()!;
        var foot = canvas.ToPixel(label.Node.Position);
        var pixels = Vector2.Distance(foot, canvas.ToPixel(label.Node.ToWorld(new(0, label.FittedSize, 0))));
        return label.HasMissingGlyph ? "lacks a glyph"
            : label.Overflows ? "leaves its box"
            : pixels < smallestPixels && new Area(Vector2.Zero, display.Size).Contains(foot) ? $"is {pixels:0.0} pixels"
            : null;
    }

    // Assert.Empty would cut the list short.
    static void AssertNone(string[] faults) => Assert.True(faults.Length == 0, string.Join('\n', faults));

    /// <summary>
    /// The whole placeholder is tried first, so a brace that matches alone is a stray one and makes
    /// the cell differ from its key.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Braces();

    /// <summary>
    /// Needs exactly two decimals followed by letters: "1.25M" is a sum, while "1.25" and "12.5K"
    /// are not.
    /// </summary>
    [GeneratedRegex(@"\d+\.\d\d[A-Za-z]+")]
    private static partial Regex Sum();

    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex Word();
}

/// <summary>Where a label's letters and their outline are drawn, in the space of a node above it.</summary>
sealed class Inked : IPainter
{
    readonly Node space;

    public Inked(Node space, Label label)
    {
        // Must be set before Paint, which calls back into Glyph, where the space is used.
        this.space = space;
        label.Paint(this, label.Node.WorldMatrix, Color.White);
    }

    /// <summary>
    /// Grows with each glyph and stays empty if the label draws none.
    /// </summary>
    public Area Area { get; private set; } = Area.Empty;

    public void Glyph(
        in Matrix4x4 world,
        Typeface face,
        ushort glyph,
        Vector2 pen,
        float size,
        float outline,
        Color color
    )
    {
        // Hinting is off, so that the outlines keep their true shape and are not fitted to a pixel
        // grid.
        using var font = new SkiaSharp.SKFont(face.Outlines, size) { Hinting = SkiaSharp.SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph);
        // A space has no outline and must not stretch the area.
        if (path is null || path.IsEmpty)
            return;
        var (box, grown) = (path.Bounds, outline * size);
        // Skia's y axis points down, so top and bottom trade places and change sign. A glyph from
        // -10 to 2 at size 20 with an outline of 0.1 grows by 2 and ends up from -4 to 12.
        var ink = new Area(new(box.Left - grown, -box.Bottom - grown), new(box.Right + grown, -box.Top + grown));
        // All four corners are carried over, since a rotation could make any of them the
        // outermost.
        for (var corner = 0; corner < 4; corner++)
        {
            var at = Vector3.Transform(new(pen + ink.Corner(corner), 0), world);
            Area = Area.With(space.ToLocal(at).AsVector2());
        }
    }

    /// <summary>
    /// Only letters count towards the area, so the other kinds of drawing are ignored.
    /// </summary>
    public void Quad(in Matrix4x4 world, Area area, Sprite? sprite, Area part, Vector2 wholeSize, Color color) { }

    public void Meshes(IDrawable drawable) { }

    public void Clip(Area? pixels) { }
}
