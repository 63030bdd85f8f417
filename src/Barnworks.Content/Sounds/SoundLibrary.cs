/*
 * Registers a factory for each sound under "Sound/" plus its name. No samples are made here: the
 * synthesis method is only handed on, as a delegate, to the AudioClip that the factory creates.
 */
namespace Barnworks.Content;

static class SoundLibrary
{
    public static void AddTo(Resources resources)
    {
        Add(Sounds.Music, FarmTune.Record);
        Add(Sounds.Click, SoundEffects.Click);
        Add(Sounds.Upgrade, SoundEffects.Upgrade);
        Add(Sounds.Coins, SoundEffects.Coins);
        Add(Sounds.Unlock, SoundEffects.Unlock);
        Add(Sounds.Moo, SoundEffects.Moo);
        Add(Sounds.ShopBell, SoundEffects.ShopBell);
        Add(Sounds.WheelTick, SoundEffects.WheelTick);
        Add(Sounds.Prize, SoundEffects.Prize);

        void Add(string name, Func<float[]> synthesise) =>
            resources.Add("Sound/" + name, () => new AudioClip(name, synthesise));
    }
}
