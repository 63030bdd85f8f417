namespace Barnworks.Content;

/// <summary>Every resource of the game, by path.</summary>
public static class Catalogue
{
    public static Resources Resources { get; } = Build();

    static Resources Build()
    {
        var resources = new Resources();
        AddAssets(resources);
        Cows.AddTo(resources);
        SoundLibrary.AddTo(resources);
        WindowTemplates.AddTo(resources);
        Products.AddTo(resources);
        Celebrations.AddTo(resources);
        Hands.AddTo(resources);
        FactorySite.AddTo(resources);
        ConstructionSite.AddTo(resources);
        Dairy.AddTo(resources);
        Farm.AddTo(resources);
        Map.AddTo(resources);
        return resources;
    }

    // The files of the assets folder are embedded under their own paths.
    static void AddAssets(Resources resources)
    {
        foreach (var file in typeof(Catalogue).Assembly.GetManifestResourceNames())
        {
            var name = Path.GetFileNameWithoutExtension(file);
            resources.Add(
                Path.ChangeExtension(file, null),
                () =>
                    file.EndsWith(".svg", StringComparison.Ordinal)
                        ? new Sprite(name, Read(file))
                        : new TextAsset(name, Read(file))
            );
        }
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Catalogue).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
