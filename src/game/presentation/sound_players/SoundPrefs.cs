namespace Tarvine.Game;

/// <summary>The switches and volumes that the framework's two sound players store. Every write is saved at once.</summary>
static class SoundPrefs
{
    public const string EnableSFX = "Sound.enableSFX", EnableBGM = "Sound.enableBGM";
    public const string VolumeMaster = "Sound.volumeMaster", VolumeSFX = "Sound.volumeSFX", VolumeBGM = "Sound.volumeBGM";

    public static bool Switch(string key) => Prefs.GetInt(key, 1) == 1;

    public static float Volume(string key) => Prefs.GetFloat(key, 1);

    public static void Store(string key, bool isOn)
    {
        Prefs.SetInt(key, isOn ? 1 : 0);
        Prefs.Save();
    }

    public static void Store(string key, float volume)
    {
        Prefs.SetFloat(key, volume);
        Prefs.Save();
    }
}
