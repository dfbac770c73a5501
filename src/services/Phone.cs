namespace Tarvine.Services;

/// <summary>Puts the phone and the outside services under an app.</summary>
public static class Phone
{
    public const string JournalFile = "journal.jsonl";

    /// <summary>
    /// Provides a stand-in for every service that the app does not have yet, so a host or a test provides its own first.
    /// A stand-in can also be asked for by its own type, to be driven or looked into.
    /// </summary>
    public static void Install()
    {
        var journal = Offer(() => new Journal(Time.Clock, DataFolder.PathOf(JournalFile)));
        var desktop = App.FindService<IDesktop>();
        var browser = Offer(() => new Browser(desktop, journal));
        var notifier = Offer(() => new LocalNotifier());
        var alerts = Offer<IAlerts, WindowAlerts>(() => new());

        Offer<IWeb, HttpWeb>(() => new());
        Offer<IPlatformBridge, DesktopBridge>(() => new(Device.Of(desktop), new NativeExtension(alerts, browser, journal), notifier));
        Offer<IShareSheet, LocalShareSheet>(() => new(journal));
        Offer<ISupportDesk, LocalSupportDesk>(() => new(journal));

        Offer<IFirebaseApp, LocalFirebaseApp>(() => new());
        Offer<ICrashReporter, LocalCrashReporter>(() => new(journal));
        Offer<IPushMessaging, LocalPushMessaging>(() => new());
        Offer<IFirebaseAnalytics, LocalFirebaseAnalytics>(() => new(journal));
        Offer<IRemoteConfig, LocalRemoteConfig>(() => new(Time.Clock));

        Offer<IAppsFlyer, LocalAppsFlyer>(() => new(journal));
        Offer<IGameAnalytics, LocalGameAnalytics>(() => new(journal));
        Offer<IFacebookApp, LocalFacebookApp>(() => new(journal));
        Offer<IMobileAds, HouseAds>(() => new(journal));
        Offer<IMediationConsent, LocalMediationConsent>(() => new(journal));

        Offer<IFacebook, LocalFacebook>(() => new(App.Current));
        Offer<IRealTimeRooms, LocalRooms>(() => new(App.Current));
        Offer<ICloudStorage, LocalCloudStorage>(() => new());

        new SceneObject("Phone", new PhoneChores(journal, notifier)).MakePersistent();
    }

    static T Offer<T>(Func<T> make) where T : class => Offer<T, T>(make);

    static TService Offer<TService, TStandIn>(Func<TStandIn> make) where TService : class where TStandIn : class, TService
    {
        if (App.FindService<TService>() is { } provided)
            return provided;

        var standIn = make();
        App.Provide(standIn);
        App.Provide<TService>(standIn);
        return standIn;
    }
}
