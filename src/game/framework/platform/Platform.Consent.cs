using Tarvine.Game.Vantorel.GDPR.Promotion;

namespace Tarvine.Game;

public static partial class Platform
{
    /// <summary>What a player can agree to. Each name is also its preference key and its analytics event.</summary>
    public enum CONSENT
    {
        TOS_Agreed = 0,
        Targeting_Ads_Agreed = 1,
    }

    /// <summary>The keys under which earlier versions kept a 1 for agreed terms.</summary>
    public enum CONSENT_DEPRECATED
    {
        GDPR_Agreed = 0,
        VT_TermsAgree = 1,
    }

    static readonly string[] euCountries =
    [
        "BE", "FR", "IT", "LU", "NL", "DE", "DK", "IE", "GB", "GR", "PT", "ES", "AT", "FI",
        "SE", "HU", "CY", "CZ", "EE", "LV", "LT", "MT", "PL", "SK", "SI", "BG", "RO", "HR",
    ];

    /// <summary>Whether the player has agreed to the terms of service, and with them to the collection of data.</summary>
    public static bool IsTOSAgreed
    {
        get
        {
            ConvertOldConsent();
            return GetConsentAgree(CONSENT.TOS_Agreed);
        }
        set => SetConsentAgree(CONSENT.TOS_Agreed, value);
    }

    public static bool IsTargetingAdsAgreed
    {
        get => GetConsentAgree(CONSENT.Targeting_Ads_Agreed);
        set => SetConsentAgree(CONSENT.Targeting_Ads_Agreed, value);
    }

    /// <summary>False for a player in the EU who has not agreed to the terms.</summary>
    internal static bool MayCollectData => !IsEU() || IsTOSAgreed;

    public static bool IsEU() => euCountries.Contains(NativeInterface.GetCurrentLocaleID());

    public static bool GetConsentAgree(CONSENT type) => Prefs.GetString(type.ToString()) == "yes";

    /// <summary>Stores a decision, and tells attribution, analytics and the ad networks.</summary>
    public static void SetConsentAgree(CONSENT type, bool isAgree)
    {
        PlatformModulesGDPRStateChange(isAgree);

        // An old agreement that nobody has read yet must not come back later and overrule this decision.
        ConvertOldConsent();
        Prefs.SetString(type.ToString(), isAgree ? "yes" : "no");
        Prefs.Save();

        TRELMLight.logEvent(type.ToString(), isAgree ? 1 : 0);
        GDPRAgreeAdvertisement.ConsentAgree(isAgree);
    }

    public static void PlatformModulesGDPRStateChange(bool isAgree)
    {
        Log.Info("Platform::PlatformModulesGDPRStateChange");
        Context.AppsFlyerHelper?.TrackingONOFF(!isAgree);
    }

    static void ConvertOldConsent()
    {
        const string gdpr = nameof(CONSENT_DEPRECATED.GDPR_Agreed);
        const string terms = nameof(CONSENT_DEPRECATED.VT_TermsAgree);
        if (Prefs.GetInt(gdpr) != 1 && Prefs.GetInt(terms) != 1)
            return;

        Prefs.SetString(nameof(CONSENT.TOS_Agreed), "yes");
        Prefs.DeleteKey(gdpr);
        Prefs.DeleteKey(terms);
        Prefs.Save();
    }
}
