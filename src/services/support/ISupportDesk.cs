namespace Tarvine.Services;

/// <summary>The Helpshift customer-support service.</summary>
public interface ISupportDesk
{
    void Install(string apiKey, string domainName, string appId, IReadOnlyDictionary<string, string> configuration);

    /// <summary>Adds facts about the player that support staff see beside a conversation.</summary>
    void UpdateMetadata(IReadOnlyDictionary<string, string> metadata);

    void ShowFaqs();

    void ShowConversation();

    void RegisterDeviceToken(string token);
}
