namespace Barnworks.Game;

/// <summary>The player's two switches. They work on the volume, so the music keeps its place while it is off.</summary>
public sealed class SettingsMgr : Singleton<SettingsMgr>
{
    const string SoundKey = "OpenSound";
    const string MusicKey = "OpenMusic";
    const float FullVolume = 1;

    public bool OpenSound
    {
        get => LocalSave.GetBool(SoundKey, true);
        set => Switch(SoundKey, value);
    }

    public bool OpenMusic
    {
        get => LocalSave.GetBool(MusicKey, true);
        set => Switch(MusicKey, value);
    }

    public void Init() => ApplyVolumes();

    void Switch(string key, bool on)
    {
        LocalSave.SetBool(key, on);
        ApplyVolumes();
    }

    void ApplyVolumes()
    {
        SoundMgr.Instance.SetSoundVo(FullVolume, close: !OpenSound);
        SoundMgr.Instance.SetMusicVol(FullVolume, close: !OpenMusic);
    }
}
