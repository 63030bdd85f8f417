namespace Barnworks.Playing;

/// <summary>What the analytics, attribution and rating services of a game were told, in the order they heard it.</summary>
public sealed class HeardServices : IAnalytics, IAttribution, IRatingPrompt
{
    public const string RatingPrompt = "rating prompt";

    /// <summary>Analytics events as their name and values joined by colons, attribution events by their name, and
    /// <see cref="RatingPrompt"/> for each prompt to rate the game.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The build tag that analytics was given last.</summary>
    public string? Build { get; private set; }

    public void SetBuild(string tag) => Build = tag;

    public void Track(string name, IEnumerable<object> values) => Heard.Add(string.Join(':', values.Prepend(name)));

    public void Attribute(string name) => Heard.Add(name);

    public void AskForRating() => Heard.Add(RatingPrompt);
}
