namespace Tarvine.Services;

/// <summary>The consent setters of the five networks behind the ad mediation, each in its own terms.</summary>
public interface IMediationConsent
{
    void SetAppLovinHasUserConsent(bool hasConsent);

    void RestrictChartboostDataCollection(bool restrict);

    void SetIronSourceConsent(bool consent);

    void SetGDPRConsentMetaData(bool consent);

    void UpdateVungleConsentStatus(VungleConsent status, string messageVersion);
}

public enum VungleConsent { ACCEPTED = 1, DENIED = 2 }
