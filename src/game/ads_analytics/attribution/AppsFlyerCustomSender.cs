/*
 * Reports clicks on and impressions of an advertised app by building a query from the caller's
 * parameters and fetching it from an endpoint in the settings. Both public senders first let
 * Complete fill in the fixed values and check the keys, then hand over to Send, which starts
 * SendEventLog as a routine. Nothing is returned to the caller: refusals and results only reach
 * the debug log.
 */
namespace Tarvine.Game;

/// <summary>Tells the attribution service that one of our other apps was advertised or clicked. The endpoints are settings.</summary>
public static class AppsFlyerCustomSender
{
    const string AppKey = "appid";

    static readonly string[] required = [AppKey, "af_siteid", "af_ad", "pid", "af_cost_model", "af_cost_currency", "af_cost_value", "c"];
    static readonly PerRun<string> advertisingId = new(() => NativeInterface.StaticAdvertiserIdentifier());

    /// <summary>Adds the publisher and the cost model to the parameters, and sends them if they are complete.</summary>
    public static void SendCPClickEvent(Dictionary<string, string> parameters)
    {
        if (Complete(parameters))
            Send(nameof(SendCPClickEvent), Settings.Get("AppsFlyer:ClickUrl"), parameters, device: "");
        else
            Debugger.Log("AppsFlyerCustomSender.SendCPClickEvent::parameters are invalid!!!");
    }

    /// <inheritdoc cref="SendCPClickEvent"/>
    public static void SendCPImpressionEvent(Dictionary<string, string> parameters)
    {
        if (!Complete(parameters))
        {
            Debugger.Log("AppsFlyerCustomSender.SendCPImpressionEvent::paramters are invalid!!!");
            return;
        }

        var device = (HasDigit(parameters[AppKey]) ? "&advertising_id=" : "&idfa=") + UrlText.Escape(advertisingId.Value);
        Send(nameof(SendCPImpressionEvent), Settings.Get("AppsFlyer:ImpressionUrl"), parameters, device);
    }

    /// <summary>
    /// Looks only for the presence of keys, so an empty value passes. The log names the first
    /// missing key in the order of the required list, even if several are missing.
    /// </summary>
    public static bool ValidateParameters(Dictionary<string, string> parameters)
    {
        if (Array.Find(required, key => !parameters.ContainsKey(key)) is not { } missing)
            return true;

        Debugger.Log($"AppsFlyerCustomSender.ValidateParameters::paramters are invalid!!! ({missing})");
        return false;
    }

    /// <summary>
    /// An iterator, so both checks run when the routine is stepped and not when this is called.
    /// Without a connection or permission to collect data the event is dropped, not queued.
    /// </summary>
    public static IEnumerable<Wait> SendEventLog(string url, string param)
    {
        if (!App.Service<IWeb>().IsReachable)
            yield break;

        if (!Platform.MayCollectData)
        {
            Debugger.Log("TRELMLight.SendLog GDPR not agreed");
            yield break;
        }

        // Stays undisposed across the wait and is released when the routine ends, after its error
        // has been read.
        using var request = App.Service<IWeb>().Get(url + param);
        yield return Wait.Until(() => request.IsDone);
        Debugger.Log("AppsFlyerCustomSender.SendLog result : " + request.Error);
    }

    static bool HasDigit(string text) => text.Any(char.IsAsciiDigit);

    /// <summary>
    /// Writes into the caller's own dictionary and overwrites these three entries. The caller must
    /// still supply appid, af_siteid, af_ad, af_cost_value and c.
    /// </summary>
    static bool Complete(Dictionary<string, string> parameters)
    {
        parameters["pid"] = "vantorel";
        parameters["af_cost_model"] = "CPI";
        parameters["af_cost_currency"] = "USD";
        return ValidateParameters(parameters);
    }

    static void Send(string operation, string endpoint, Dictionary<string, string> parameters, string device)
    {
        // The app id becomes the path, so it is left out of the pairs. With appid "123" and c "a
        // b", the query starts with "id123?" and holds an escaped c.
        var app = parameters[AppKey];
        var pairs = parameters.Where(pair => pair.Key != AppKey).Select(pair => $"&{pair.Key}={UrlText.Escape(pair.Value)}");
        var query = (HasDigit(app) ? "id" : "") + Uri.EscapeDataString(app) + "?" + device + string.Concat(pairs);

        Debugger.Log($"AppsFlyerCustomSender.{operation}::send to appsflyer. {string.Join(", ", parameters)}");
        TaskManager.StartRoutine(SendEventLog(endpoint, query));
    }
}
