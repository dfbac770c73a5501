namespace Tarvine.Game.VTCommon;

/// <summary>The Android side of <see cref="SharedData"/>. It stores nothing, and every read answers a neutral value.</summary>
public static class SharedDataAndroid
{
    static readonly PerRun<State> state = new();

    /// <summary>The native extension's shared-data object, set up at first use.</summary>
    public static IBridgeObject Instance => state.Value.sharedObject ??= Connect();

    /// <summary>The publisher whose apps share the data; null until <see cref="Instance"/> has been used.</summary>
    public static string? pubId => state.Value.pubId;

    public static void Sync() { }

    public static void Save() { }

    public static void DeleteAll() { }

    public static int GetInt(string key) => 0;

    public static void SetInt(string key, int value) { }

    public static string GetString(string key) => "";

    public static void SetString(string key, string value) { }

    public static float GetFloat(string key) => 0;

    public static void SetFloat(string key, float value) { }

    public static bool HasKey(string key) => false;

    public static void DeleteKey(string key) { }

    static IBridgeObject Connect()
    {
        var bridge = App.Service<IPlatformBridge>();
        using var sharedData = bridge.Class(NativeClasses.SharedData);
        using var activity = bridge.Activity();
        using var context = activity.Call<IBridgeObject>("getApplicationContext");
        var sharedObject = sharedData.Call<IBridgeObject>("getInstance");
        state.Value.pubId = Device.Company;
        sharedObject.Call("Inititialize", context);
        return sharedObject;
    }

    sealed class State
    {
        public IBridgeObject? sharedObject;
        public string? pubId;
    }
}
