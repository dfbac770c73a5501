using System.Text.Json;

namespace Tarvine.Game.GameServices;

/// <summary>Signs and sends requests, and reads their replies. Nothing is sent for a player in the EU.</summary>
public static class LRequest
{
    const int NotConnected = 1;

    static readonly PerRun<Credentials> credentials = new();
    static readonly PerRun<Dictionary<string, LResponse>> requests = new();

    public static string APIURL => credentials.Value.Url;

    /// <summary>A place for callers to keep responses by name. The client itself leaves it empty.</summary>
    public static Dictionary<string, LResponse> Requests => requests.Value;

    static string PUBLICKEY => credentials.Value.PublicKey;

    static string PRIVATEKEY => credentials.Value.PrivateKey;

    public static void Initialise(string publickey, string privatekey, string apiurl)
    {
        if (!apiurl.EndsWith('/')) apiurl += '/';
        credentials.Value.Url = $"{apiurl}v1?publickey={Uri.EscapeDataString(publickey)}";
        (credentials.Value.PublicKey, credentials.Value.PrivateKey) = (publickey, privatekey);
    }

    /// <summary>Starts a request, after adding the public key, section and action to <paramref name="postdata"/>. Null in the EU.</summary>
    public static WebRequest? Prepare(string section, string action, IDictionary<string, object?>? postdata = null)
    {
        if (Platform.IsEU()) return null;

        postdata ??= new LDictionary();
        LDictionary route = new() { ["publickey"] = PUBLICKEY, ["section"] = section, ["action"] = action };
        foreach (var (key, value) in route) postdata[key] = value;

        // A record that is sent again has the route's keys in its midst, and the route goes last.
        var json = JsonSerializer.Serialize(postdata.OrderBy(entry => route.ContainsKey(entry.Key)).ToDictionary());
        return App.Service<IWeb>().Post(APIURL, [new("data", LEncode.Base64(json)), new("hash", LEncode.MD5(json + PRIVATEKEY))]);
    }

    /// <summary>Reads a finished request. Whatever went wrong comes back as a response that did not succeed.</summary>
    public static LResponse Process(WebRequest? request)
    {
        if (Platform.IsEU()) return LResponse.Error(NotConnected);
        if (request is null) return LResponse.GeneralError(-1);
        if (!string.IsNullOrEmpty(request.Error)) return LResponse.GeneralError(request.Error);
        if (request.Text == "") return LResponse.Error(NotConnected);

        try
        {
            var json = new LDictionary(PlainJson.ReadObject(request.Text));
            return json.ContainsKey("success") && json.ContainsKey("errorcode")
                ? new LResponse { success = json.GetBool("success"), errorcode = json.GetInt("errorcode"), json = json }
                : LResponse.GeneralError(-1);
        }
        catch (JsonException error)
        {
            Debugger.Assert(false, $"LRequest.Process json decode error: {request.Text}\n Exception:{error}");
            return LResponse.GeneralError(-1);
        }
    }

    sealed class Credentials
    {
        public string Url = "", PublicKey = "", PrivateKey = "";
    }
}
