namespace Barnworks.Tests;

static class Tables
{
    /// <summary>An empty scene with one table among its resources. In the text, "|" stands for a tab.</summary>
    public static Play With(string name, string text)
    {
        var resources = new Resources();
        resources.Add("refdata/" + name, () => new TextAsset(name, text.Replace('|', '\t')));
        return new(resources);
    }
}
