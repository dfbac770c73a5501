/*
 * Receives the attribution service's answers and keeps what the game needs from them. Conversion
 * data is parsed into AppsFlyerManager.CampaignName, and a routine then passes that name to
 * Firebase once its check has finished. The invite link goes into per-run state, apart from the
 * component, so that inviteLink can be read without a reference to it.
 */
using System.Text.Json;

namespace Tarvine.Game;

/// <summary>Takes the attribution service's answers. The service finds this object, and calls these methods, by name.</summary>
public sealed class AppsFlyerTrackerCallbacks : Component
{
    sealed class State
    {
        public string? InviteLink;
    }

    static readonly PerRun<State> state = new();

    /// <summary>A label for <see cref="printCallback"/> to write on.</summary>
    public Label? callbacks;

    /// <summary>
    /// Null until onInviteLinkGenerated has run; a failed request leaves it as it was.
    /// </summary>
    public static string? inviteLink => state.Value.InviteLink;

    public void didReceiveConversionData(string data)
    {
        Debugger.Log("AppsFlyerTrackerCallbacks::didReceiveConversionData: " + data);
        try
        {
            using var document = JsonDocument.Parse(data);
            var install = document.RootElement;
            // A status other than "Organic", compared with its case, needs a campaign: status
            // "Non-organic" with campaign "spring" gives "spring". A missing property, a null
            // campaign or a value that is not a string ends in the catch below, before the
            // assignment, so the earlier name stays and nothing is reported.
            AppsFlyerManager.CampaignName = install.GetProperty("af_status").GetString() == "Organic"
                ? "organic"
                : install.GetProperty("campaign").GetString() ?? throw new KeyNotFoundException("The campaign is null.");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Debugger.Log("didReceiveConversionData Exception: " + error.Message);
            return;
        }

        TaskManager.StartRoutine(ReportingCampaign());
    }

    public void didReceiveConversionDataWithError(string error) => Log.Info("AppsFlyerTrackerCallbacks::didRecieveConversionDataWithError");

    public void onAppOpenAttribution(string data) => Log.Info("onAppOpenAttribution : " + data);

    public void onAppOpenAttributionFailure(string error) => Log.Info("onAppOpenAttributionFailure : " + error);

    public void onInviteLinkGenerated(string link) => state.Value.InviteLink = link;

    public void onInviteLinkGeneratedFail()
    {
        // The game plays the same without an invite link.
    }

    /// <summary>
    /// Does nothing while no label is set.
    /// </summary>
    public void printCallback(string text) => callbacks?.Text += text + "\n";

    protected override void OnCreated() => Owner.MakePersistent();

    protected override void OnStart() => Log.Info("AppsFlyerTrackerCallbacks on Start");

    /// <summary>
    /// The campaign name is read after the wait, so an answer that arrives meanwhile is the one
    /// reported.
    /// </summary>
    static IEnumerable<Wait> ReportingCampaign()
    {
        if (!Platform.FinishedCheckFirebase)
            yield return Wait.Until(() => Platform.FinishedCheckFirebase);

        if (Platform.CheckAndFixedFirebase)
            App.Service<IFirebaseAnalytics>().SetUserProperty("c", AppsFlyerManager.CampaignName);
        else
            Debugger.Log("Can not use Firebasere in AppsFlyerTrackerCallbacks...");
    }
}
