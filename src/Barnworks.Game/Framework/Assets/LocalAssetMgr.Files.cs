namespace Barnworks.Game;

// Notes (".dp") and pictures kept in a folder while developing. The game itself never calls these.
public sealed partial class LocalAssetMgr
{
    public string EditorFilePath { get; set; } = Path.Combine(AppContext.BaseDirectory, "Editor");

    string Folder => Directory.CreateDirectory(EditorFilePath).FullName;

    public void CreateOrOpenFile(string name, string text) => File.WriteAllText(FileOf(name, ".dp"), text);

    public string? LoadFile(string name) => Existing(name, ".dp") is { } file ? File.ReadAllText(file) : null;

    public void CreatPng(string name, byte[] picture) => File.WriteAllBytes(FileOf(name, ".png"), picture);

    public byte[]? LoadPng(string name) =>
        (Existing(name, ".png") ?? Existing(name, ".jpg")) is { } file ? File.ReadAllBytes(file) : null;

    public List<string> GetAllDP() => NamesOf(".dp");

    public List<string> GetAllPng() => NamesOf(".png", ".jpg");

    // Only the last part of a name counts, so none can lead out of the folder.
    string FileOf(string name, string extension) => Path.Combine(Folder, Path.GetFileName(name) + extension);

    string? Existing(string name, string extension) =>
        FileOf(name, extension) is var file && File.Exists(file) ? file : null;

    List<string> NamesOf(params string[] extensions) =>
        [
            .. Directory
                .EnumerateFiles(Folder)
                .Where(file => extensions.Contains(Path.GetExtension(file)))
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Order(),
        ];
}
