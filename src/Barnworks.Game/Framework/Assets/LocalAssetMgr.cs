/*
 * Turns short names into resource paths and loads them through the platform. The public loaders
 * differ in folder, resource type and failure text, and share one generic Load that does the
 * logging. Callers must handle null. Scenes take another way: LoadSceneMgr swaps them in.
 */
using System.Globalization;

namespace Barnworks.Game;

/// <summary>Knows where each kind of resource lives. A missing one is logged and loads as nothing.</summary>
public sealed partial class LocalAssetMgr : Singleton<LocalAssetMgr>
{
    public TextAsset? Load_RefData(string name) => Load<TextAsset>("refdata/" + name, "Failed Load_RefData from {0}");

    public Template? Load_UI(string name) => Load<Template>("ui/Win_" + name, "Failed UIPrb_Local from {0}");

    public Template? Load_UIPrefab(string name) => LoadPrefab("ui/Prefab/" + name);

    /// <summary>
    /// The name may hold folders: ObjectPool's "Particle/Name" becomes "Prefab/Particle/Name".
    /// </summary>
    public Template? Load_Prefab(string name) => LoadPrefab("Prefab/" + name);

    public Sprite? Load_UISprite(string pack, string name) =>
        Load<Sprite>($"Atlas/{pack}/{name}", "Load_UISprite: sprite = {0}, failed!");

    public Sprite? Load_Avatar(string name) => Load_UISprite("Avatar", name);

    public Template? Load_Anim(string name) => Load<Template>("Atlas/Anim/" + name, "Failed Load_Anim from {0}");

    public AudioClip? Load_Music(string name) => Load<AudioClip>("Sound/" + name, "Failed Load_Music from {0}");

    public void Load_Scene(string name)
    {
        Log.Warning("Load_Scene : " + name);
        // The swap goes through ToolMgr's delayed callback, with a delay of 0, instead of being
        // called directly here.
        ToolMgr.Instance.DelayCallBack(() => LoadSceneMgr.Instance.Swap(name), 0);
    }

    /// <summary>
    /// Both prefab loaders log this same text, so only the path tells them apart.
    /// </summary>
    static Template? LoadPrefab(string path) => Load<Template>(path, "Failed Load_UIPrefab from {0}");

    /// <summary>
    /// The failure text needs a {0}, which the full path fills.
    /// </summary>
    static T? Load<T>(string path, string failure)
        where T : class
    {
        var resource = Platform.Current.Resources.Load<T>(path);
        if (resource is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, failure, path));
        return resource;
    }
}
