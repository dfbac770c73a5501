/*
 * Records consent choices as journal entries under one service name, with the setter's subject as
 * the entry name and its arguments as values. No state is kept here, so a changed choice adds an
 * entry and the earlier one stays.
 */
namespace Tarvine.Services;

/// <summary>Writes what each network was told into the journal.</summary>
public sealed class LocalMediationConsent(Journal journal) : IMediationConsent
{
    public const string Service = "Mediation";

    public void SetAppLovinHasUserConsent(bool hasConsent) => journal.Write(Service, "AppLovin", ("hasUserConsent", hasConsent));

    /// <summary>
    /// True means less collection here, the reverse of the consent flags.
    /// </summary>
    public void RestrictChartboostDataCollection(bool restrict) => journal.Write(Service, "Chartboost", ("restrict", restrict));

    public void SetIronSourceConsent(bool consent) => journal.Write(Service, "ironSource", ("consent", consent));

    public void SetGDPRConsentMetaData(bool consent) => journal.Write(Service, "GDPRMetaData", ("consent", consent));

    public void UpdateVungleConsentStatus(VungleConsent status, string messageVersion) =>
        journal.Write(Service, "Vungle", ("status", status), ("version", messageVersion));
}
