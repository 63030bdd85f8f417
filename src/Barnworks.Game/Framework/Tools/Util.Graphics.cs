/*
 * Setters for labels and images that do nothing when the target is null, so a control that a
 * template leaves out needs no test by the caller.
 */
namespace Barnworks.Game;

public static partial class Util
{
    public static void SetText(Label? text, string str) => SetTextFormat(text, str, null);

    /// <summary>Shows the translation of a format, and shows it anew whenever the language changes.</summary>
    public static void SetTextFormat(Label? text, string str, params object[]? objs)
    {
        // A LangProxy already on the label is reused, so repeated calls do not pile up components.
        if (text is not null)
            (text.Node.Get<LangProxy>() ?? text.Node.Add(new LangProxy { isDynamic = true })).Show(str, objs);
    }

    public static void SetSprite(Image? image, string spriteName, string atlasName = "UI", bool setNative = false)
    {
        if (image is null)
            return;
        // Assigned before the test, so a failed load clears the old sprite and leaves the size
        // alone.
        image.Sprite = LocalAssetMgr.Instance.Load_UISprite(atlasName, spriteName);
        if (image.Sprite is null)
            Log.Error($"Sprite is null {atlasName}/{spriteName}");
        else if (setNative)
            image.Rect.Size = image.Sprite.Size;
    }
}
