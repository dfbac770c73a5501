namespace Tarvine.Game.VTCommon;

/// <summary>Values meant to be shared between the maker's apps on one device. Sharing is off in this build: nothing is kept.</summary>
public static class SharedData
{
    public static void Sync() => SharedDataAndroid.Sync();

    public static void Save() => SharedDataAndroid.Save();

    public static void DeleteAll() => SharedDataAndroid.DeleteAll();

    public static int GetInt(string key) => SharedDataAndroid.GetInt(key);

    public static void SetInt(string key, int value) => SharedDataAndroid.SetInt(key, value);

    public static string GetString(string key) => SharedDataAndroid.GetString(key);

    public static void SetString(string key, string value) => SharedDataAndroid.SetString(key, value);

    public static float GetFloat(string key) => SharedDataAndroid.GetFloat(key);

    public static void SetFloat(string key, float value) => SharedDataAndroid.SetFloat(key, value);

    public static bool HasKey(string key) => SharedDataAndroid.HasKey(key);

    public static void DeleteKey(string key) => SharedDataAndroid.DeleteKey(key);
}
