namespace Tarvine.Game;

/// <summary>Who asks for the player's consent, and where the small print is. Registered as a resource under the company's name.</summary>
public sealed record VTConsentSetting(
    string companyDisplayName = "",
    string termsOfServiceURL = "",
    string privacyPolicyURL = "",
    string advertisingPartnersURL = "",
    string emailAddressForCRM = "")
{
    public const string ResourcePath = Device.Company;

    public bool DidFillEverything =>
        !new[] { companyDisplayName, termsOfServiceURL, privacyPolicyURL, advertisingPartnersURL, emailAddressForCRM }.Contains("");
}
