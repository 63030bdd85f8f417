/*
 * Passes named events to the platform's analytics, with values as given or with properties turned
 * into text.
 */
namespace Barnworks.Game;

/// <summary>Reports milestones to the analytics service.</summary>
public sealed class MyEventManager : Singleton<MyEventManager>
{
    public void TrackCustomEvent(string eventName, params object[] values) =>
        Platform.Current.Analytics.Track(eventName, values);

    /// <summary>
    /// Each pair becomes one string: a key "level" with value 3 goes out as "level=3".
    /// </summary>
    public void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object> eventProperties) =>
        Platform.Current.Analytics.Track(eventName, eventProperties.Select(pair => $"{pair.Key}={pair.Value}"));
}
