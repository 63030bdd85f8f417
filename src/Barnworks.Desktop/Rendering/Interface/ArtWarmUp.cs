namespace Barnworks.Desktop;

/// <summary>
/// The first SVG and the first glyph each take a good part of a second, nearly all of it spent loading and compiling
/// code. Begun early on other threads, that passes while the window opens and the game starts.
/// </summary>
public static class ArtWarmUp
{
    /// <summary>Any fault is left for the frame that needs that art, where it is reported.</summary>
    public static void Start()
    {
        Task.Run(() =>
        {
            var face = Typeface.For('A', SystemLanguage.English);
            Atlas.Rasterise(new(GlyphArt.Of(face, 0), new(16), Outline: 0.1f)).Dispose();
        });
        // Every sprite is read ahead, so that no window stutters when it first opens.
        Task.Factory.StartNew(
            () =>
            {
                var all = Catalogue.Resources;
                foreach (var path in all.Paths.Where(path => path.StartsWith("Atlas/", StringComparison.Ordinal)))
                {
                    if (all.Load<Sprite>(path) is { } sprite)
                        SpriteArt.Of(sprite).Prepare();
                }
            },
            TaskCreationOptions.LongRunning
        );
    }
}
