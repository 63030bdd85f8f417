namespace Barnworks.Engine;

public interface IAnalytics
{
    void SetBuild(string tag);
    void Track(string name, IEnumerable<object> values);
}

public interface IAttribution
{
    void Attribute(string name);
}

public interface IRatingPrompt
{
    void AskForRating();
}

/// <summary>The game never uses the network: what an online service would hear goes to the log.</summary>
public sealed class LoggedServices : IAnalytics, IAttribution, IRatingPrompt
{
    public void SetBuild(string tag) => Log.Info($"Analytics build: {tag}");

    public void Track(string name, IEnumerable<object> values) =>
        Log.Info($"Analytics event: {string.Join(':', values.Prepend(name))}");

    public void Attribute(string name) => Log.Info($"Attribution event: {name}");

    public void AskForRating() => Log.Info("Rating prompt requested");
}
