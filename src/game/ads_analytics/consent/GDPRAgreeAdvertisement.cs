namespace Tarvine.Game.Vantorel.GDPR.Promotion;

/// <summary>Passes the player's latest consent answer on to every network behind the ad mediation.</summary>
public static class GDPRAgreeAdvertisement
{
    public static void ConsentAgree(bool isAgreed)
    {
        Log.Info("Vantorel.GDPR.Promotion.GDPRAgreeAdvertisement::GDPRAgree : " + isAgreed);
        var networks = App.Service<IMediationConsent>();
        networks.SetAppLovinHasUserConsent(isAgreed);
        networks.RestrictChartboostDataCollection(!isAgreed);
        networks.SetIronSourceConsent(isAgreed);
        networks.SetGDPRConsentMetaData(isAgreed);
        networks.UpdateVungleConsentStatus(isAgreed ? VungleConsent.ACCEPTED : VungleConsent.DENIED, "1.0.0");
    }
}
