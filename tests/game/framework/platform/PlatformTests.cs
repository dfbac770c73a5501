namespace Tarvine.Tests;

public sealed class PlatformTests
{
    /// <summary>
    /// Agreement may be recorded under either old key. In the first case it is read before the
    /// refusal and in the second it is not; both ways the refusal must outlast the relaunch, with
    /// the old key not bringing the agreement back.
    /// </summary>
    [Theory]
    [InlineData("GDPR_Agreed", true)]
    [InlineData("VT_TermsAgree", false)]
    public void An_old_agreement_counts_until_the_player_refuses(string oldKey, bool readFirst)
    {
        using var app = new FrameworkApp();
        Prefs.SetInt(oldKey, 1);
        if (readFirst)
            Assert.True(Platform.IsTOSAgreed);

        Platform.IsTOSAgreed = false;
        app.Relaunch();

        Assert.False(Platform.IsTOSAgreed);
    }

    [Fact]
    public void Only_the_first_run_is_one_and_the_install_time_never_changes()
    {
        using var app = new FrameworkApp().Settle();
        var first = (Platform.Info!.installed.Date, Profile.InstallTimeStr, Profile.UUID, Profile.ADID);
        Assert.True(Platform.Info.isFirstRun);
        Assert.Matches("^[0-9a-f-]{36}_GUID$", Profile.ADID);

        // Moves the clock three days on, which DaysAfterInstall must show while the install date
        // and the ids stay as they were.
        app.Relaunch(TimeSpan.FromDays(3));

        Assert.False(Platform.Info.isFirstRun);
        Assert.Equal(first, (Platform.Info.installed.Date, Profile.InstallTimeStr, Profile.UUID, Profile.ADID));
        Assert.Equal(3, Profile.DaysAfterInstall);
    }

    /// <summary>
    /// Outside the EU no agreement is needed, in Germany it is, and without Firebase even an
    /// agreement leads to no report.
    /// </summary>
    [Theory]
    [InlineData("Country=US", false, true)]
    [InlineData("Country=DE", true, true)]
    [InlineData("Country=DE", false, false)]
    [InlineData("Firebase:Unavailable=true", true, false)]
    public void Crashes_are_reported_only_with_Firebase_and_the_consent_that_is_needed(string settings, bool agreed, bool reported)
    {
        using var app = new FrameworkApp(settings, () => Prefs.SetString("TOS_Agreed", agreed ? "yes" : "no")).Settle();

        Debugger.LogError("trouble");
        // The exception leaves Step and reaches the test, but is still recorded as the nonFatal
        // entry. The error line goes to the local log whether or not anything is reported.
        TaskManager.DoNextFrame(() => throw new InvalidDataException());
        Assert.Throws<InvalidDataException>(() => app.Step());

        Assert.Equal(1, app.Logged("trouble"));
        Assert.Equal(reported, App.Service<LocalCrashReporter>().Lines.Contains("trouble"));
        Assert.Equal(reported ? ["userId", "customKey", "customKey", "nonFatal"] : [], app.Sent(LocalCrashReporter.Service));
    }

    /// <summary>
    /// Pieces hold up to 64 characters: 65 gives 64 and 1. A length that divides evenly ends with
    /// an empty piece, so 128 gives 64, 64 and 0.
    /// </summary>
    [Theory]
    [InlineData(65, new[] { 64, 1 })]
    [InlineData(128, new[] { 64, 64, 0 })]
    public void The_push_token_is_sent_in_pieces_and_never_logged(int length, int[] pieces)
    {
        // The numbers 100 to 149 in a row make 150 digits, cut to the wanted length.
        var token = string.Concat(Enumerable.Range(100, 50))[..length];
        using var app = new FrameworkApp(prepare: () => Prefs.SetInt("Profile.userLv", Profile.LOG_LOCAL)).Settle();

        App.Service<LocalPushMessaging>().DeliverToken(token);
        app.Settle();

        var sent = App.Service<Journal>().Of(LocalFirebaseAnalytics.Service).Single(entry => entry.Name.StartsWith("devicetoken"));
        Assert.Equal(pieces, pieces.Select((_, i) => sent.Values["v" + (i + 1)].Length));
        Assert.Equal(token, Platform.FirebaseDeviceToken);
        // Shows that the token's arrival was logged, so the zero below is not due to a silent log.
        // Searching for the first 20 characters also catches a token that was logged only in part.
        Assert.NotEqual(0, app.Logged("devicetoken:"));
        Assert.Equal(0, app.Logged(token[..20]));
        Assert.DoesNotContain(App.Service<LocalCrashReporter>().Lines, line => line.Contains(token[..20]));
    }

    [Fact]
    public void Start_up_goes_on_without_the_module()
    {
        // Only the phone and the Director are set up. Info stays null, yet the Firebase check must
        // report itself finished, or start-up would wait on it.
        using var app = new HeadlessApp(() =>
        {
            Phone.Install();
            new SceneObject("Director", new Director()).Spawn();
        });

        app.Step(5);

        Assert.Null(Platform.Info);
        Assert.True(Platform.CheckAndFixedFirebase);
    }
}
