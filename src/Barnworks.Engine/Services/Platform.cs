namespace Barnworks.Engine;

/// <summary>Everything a game takes from the outside world. The defaults suit a game without a window.</summary>
public sealed class Platform
{
    public Resources Resources { get; init; } = new();
    public Store Store { get; init; } = new();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public Display Display { get; init; } = new();
    public Mixer Mixer { get; init; } = new();
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int ApiLevel { get; init; } = 28;
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public IAnalytics Analytics { get; init; } = new LoggedServices();
    public IAttribution Attribution { get; init; } = new LoggedServices();
    public IRatingPrompt RatingPrompt { get; init; } = new LoggedServices();
    public CrashReporter CrashReporter { get; init; } = new();

    /// <summary>Left empty, it is filled by the advert card of the start-up scene.</summary>
    public IAdverts? Adverts { get; set; }

    public static Platform Current => Stage.Current.Platform;
}
