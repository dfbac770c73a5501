using System.Text;
using System.Text.Json;

namespace Tarvine.Game;

/// <summary>The client of the profile and message service, which sets the user level and hands out notices and gifts.</summary>
public static partial class ControlCenter
{
    /// <summary>The setting that names the service's host. While it or the cipher's key is empty, the service is never asked.</summary>
    public const string HostSetting = "ProfileService:Host";

    const string protocolVersion = "2.1";

    sealed class State
    {
        public Action<Msg>? onMessageArrived;
        public Data? data;
        public string? requestParam;
        public bool isDataDownLoading;
    }

    static readonly PerRun<State> state = new(onFirstUse: _ => TaskManager.StartRoutine(CoRegisterFIRMessageReceived()));

    /// <summary>While set, it gets every message in place of the built-in alert, and nothing is granted or marked for it.</summary>
    public static Action<Msg>? OnMessageArrived { get => state.Value.onMessageArrived; set => state.Value.onMessageArrived = value; }

    /// <summary>The last reply that could be read.</summary>
    public static Data? data => state.Value.data;

    public static bool isDataDownLoading => state.Value.isDataDownLoading;

    /// <summary>Asks the service, unless it is being asked already or the player is in the EU.</summary>
    public static void GetControlCenterInfo()
    {
        var current = state.Value;
        if (!App.Service<IWeb>().IsReachable)
            return;

        if (current.isDataDownLoading)
        {
            Debugger.Log("ControlCenter.GetControlCenterInfo isDataDownLoading");
            return;
        }

        if (Platform.IsEU())
        {
            Profile.SetUserLv(Profile.DEFAULT_USER_LV);
            Debugger.Log("ControlCenter.GetControlCenterInfo set default profile for eu");
            return;
        }

        var host = Settings.Get(HostSetting);
        if (host == "")
            return;
        if (!Encryptor.HasKey)
        {
            Debugger.LogWarning($"ControlCenter.GetControlCenterInfo needs 16 characters in the setting {Encryptor.KeySetting}");
            return;
        }

        current.requestParam ??= InitParam();
        current.isDataDownLoading = true;
        VantorelRequest.GET(WebAddress.Of(host, "/api/v1/profile?data=" + current.requestParam), OnReply);
    }

    /// <summary>The query value that describes this installation.</summary>
    public static string InitParam() => WWWVantorel.GetParametar(new OrderedDictionary<string, string?>
    {
        ["protocolVer"] = protocolVersion,
        ["appId"] = Platform.Info?.appID,
        ["UUID"] = Profile.UUID,
        ["aid"] = Profile.ADID,
        ["it"] = Profile.InstallTimeStr,
        ["iv"] = Profile.InstallVersion,
        ["cv"] = NativeInterface.GetBundleVersion(),
        ["country"] = NativeInterface.GetCurrentLocaleID(),
        ["platform"] = StoreCode(Platform.Info?.storeType),
        ["device"] = "phone",
    });

    /// <returns>The reply without the messages that are empty or used; null when the text is no reply.</returns>
    public static Data? ParseControlCenterInfo(string json)
    {
        Debugger.Assert(!string.IsNullOrEmpty(json), "ControlCenter.ParseControlCenterInfo - json is NullOrEmpty");
        Data? reply;
        try
        {
            // A reader stops at the end of the first value, and so overlooks what the cipher left of its padding.
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
            reply = JsonSerializer.Deserialize<Data>(ref reader, Json.Compact);
        }
        catch (JsonException error)
        {
            Debugger.LogError("ControlCenter.ParseControlCenterInfo - JsonDeserializationException - " + error.Message);
            return null;
        }

        Debugger.Assert(reply is not null, "ControlCenter.ParseControlCenterInfo json parse fail : " + json);
        if (reply is not null)
            ValidateMessage(reply);
        return reply;
    }

    /// <summary>Drops the messages that say nothing, those that were used, and gifts without an id.</summary>
    public static void ValidateMessage(Data data) => data.message = [.. (data.message ?? []).Where(IsNews)];

    public static void InvokeMessageCallback(Msg? msg)
    {
        Debugger.Assert(msg is not null);
        if (msg is not null)
            (OnMessageArrived ?? ShowAlert)(msg);
    }

    /// <summary>
    /// Keeps the service's later replies from delivering the message again. The caller saves. A message without an id
    /// cannot be told from any other, so it is never marked.
    /// </summary>
    public static void MarkUsed(Msg msg)
    {
        // The id comes from outside, and may be the name of something that the player has saved.
        if (msg.HasId && !IsUsed(msg))
            Prefs.SetInt(msg.idx!, 1);
    }

    static bool IsUsed(Msg msg) => msg.HasId && Prefs.HasKey(msg.idx!);

    static bool IsNews(Msg? msg)
    {
        if (msg is not { HasContent: true })
        {
            Debugger.Assert(false, "ControlCenter.ValidateMessage item or desc is null");
            return false;
        }

        if (msg.IsGift && !msg.HasId)
        {
            // It could never be marked used, and so would be given again with every reply.
            Debugger.Assert(false, "ControlCenter.ValidateMessage gift without idx");
            return false;
        }

        if (IsUsed(msg))
            Debugger.Log("ControlCenter.ValidateMessage already use message - " + msg.idx);
        return !IsUsed(msg);
    }

    static void OnReply(string text)
    {
        try
        {
            if (text == "" || ParseControlCenterInfo(text) is not { } reply)
                return;

            state.Value.data = reply;
            Profile.SetUserLv(reply.userLv);
            foreach (var msg in reply.message!)
                InvokeMessageCallback(msg);
        }
        finally
        {
            state.Value.isDataDownLoading = false;
        }
    }

    static string StoreCode(PlatformContext.StoreType? store)
    {
        var code = store switch
        {
            PlatformContext.StoreType.AppleStore => "ap",
            PlatformContext.StoreType.GoogleStore => "go",
            PlatformContext.StoreType.AmazonStore => "az",
            _ => "",
        };
        Debugger.Assert(code != "", "storeType unknown : " + store);
        return code;
    }
}
