/*
 * Plays clips by name, with music and effects on separate channels so that each can be muted
 * alone; OnCreate hangs both channels on child nodes of the manager's node.
 */
namespace Barnworks.Game;

/// <summary>One channel for the looping music and one for effects.</summary>
public sealed class SoundMgr : SingletonMonoBehavior<SoundMgr>
{
    const double SecondsBetweenRepeats = 0.1;

    readonly Dictionary<string, double> playRecord = [];

    public AudioChannel bgSource { get; } = new() { Loop = true };
    public AudioChannel soundSource { get; } = new();

    public void PlayMusic(string name)
    {
        if (LocalAssetMgr.Instance.Load_Music(name) is { } clip)
            bgSource.Play(clip);
    }

    public void PlaySound(string name)
    {
        // A dropped call does not move the record: calls for one name at 5.00, 5.06 and 5.12 play,
        // drop and play.
        if (playRecord.TryGetValue(name, out var last) && Time.Elapsed - last < SecondsBetweenRepeats)
            return;
        // Recorded before the load, so a name that yields no clip is not looked up again within
        // the interval either.
        playRecord[name] = Time.Elapsed;
        if (LocalAssetMgr.Instance.Load_Music(name) is { } clip)
            soundSource.PlayOnce(clip);
    }

    public void PlayClick() => PlaySound(Sounds.Click);

    public void SetSoundVo(float vol, bool close) => soundSource.Volume = close ? 0 : vol;

    public void SetMusicVol(float vol, bool close) => bgSource.Volume = close ? 0 : vol;

    public float GetMusicLength() => bgSource.Clip?.Length ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.With(new Node("musicBg").With(bgSource), new Node("soundGo").With(soundSource));
    }
}
