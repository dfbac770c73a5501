/*
 * Installs the support service when the component is created and opens its pages on request.
 */
namespace Tarvine.Game;

/// <summary>Connects the game to its customer-support service.</summary>
public sealed class HelpShiftManager : Component
{
    const string RecoverPoint = "helpshift";

    public string apiKey = "";
    public string domainName = "";
    public string appID = "";

    /// <summary>
    /// Null until Initialize fetches it, so ShowHelp, ShowContact and RegisterToken throw if called
    /// earlier.
    /// </summary>
    ISupportDesk help = null!;

    public void Initialize()
    {
        Log.Info("HelpShift:Initialize()");
        Context.HelpShiftManager = this;
        help = App.Service<ISupportDesk>();
        // The three public fields are read only here, so they must be filled in before OnCreated
        // runs; a later change has no effect until Initialize runs again.
        help.Install(apiKey, domainName, appID, new Dictionary<string, string> { ["enableLogging"] = "YES" });
        help.UpdateMetadata(new Dictionary<string, string> { ["adid"] = Profile.ADID });
    }

    /// <summary>Opens the page of frequent questions.</summary>
    public void ShowHelp()
    {
        Platform.SetRecoverPoint(RecoverPoint);
        help.ShowFaqs();
    }

    /// <summary>Opens a conversation with support.</summary>
    public void ShowContact()
    {
        Platform.SetRecoverPoint(RecoverPoint);
        help.ShowConversation();
    }

    public void RegisterToken(string token) => help.RegisterDeviceToken(token);

    protected override void OnCreated() => Initialize();
}
