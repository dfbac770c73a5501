namespace Tarvine.Services;

/// <summary>A support desk with nobody behind it: whatever is asked for, it shows the page that explains the controls.</summary>
public sealed class LocalSupportDesk(Journal journal) : ISupportDesk
{
    public const string Service = "Support";

    public void Install(string apiKey, string domainName, string appId, IReadOnlyDictionary<string, string> configuration) =>
        journal.Write(Service, "install", configuration);

    public void UpdateMetadata(IReadOnlyDictionary<string, string> metadata) => journal.Write(Service, "metadata", metadata);

    public void ShowFaqs() => ShowHelpPage("faqs");

    public void ShowConversation() => ShowHelpPage("conversation");

    public void RegisterDeviceToken(string token) => journal.Write(Service, "deviceToken", ("token", PushToken.Masked(token)));

    void ShowHelpPage(string askedFor)
    {
        journal.Write(Service, askedFor);
        HelpPage.Open();
    }
}
