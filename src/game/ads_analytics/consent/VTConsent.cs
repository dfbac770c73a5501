/*
 * Runs one consent flow at a time: a static entry point locks the scene, stores the callback and
 * opens a dialog on the shared instance. The dialog's event leads to a handler that unsubscribes,
 * hides the dialog and calls FinishConsent, which unlocks the scene and calls back. Callback,
 * instance and setting sit in per-run state, while each dialog is made at first need and then
 * reused by its component.
 */
namespace Tarvine.Game;

/// <summary>Asks for the player's consent, with the dialog that the device's country calls for, and locks the screen meanwhile.</summary>
public sealed class VTConsent : Component
{
    /// <summary>The stage that the dialogs are laid out for.</summary>
    const float LongSide = 1136, ShortSide = 640;

    static readonly PerRun<State> state = new();

    ConsentEU? consentEU;
    ConsentKR? consentKR;
    ConsentWorld? consentWorld;
    ConsentTargetingAds? consentTargetingAds;

    /// <summary>The component in the loaded scenes, made from its template if there is none.</summary>
    public static VTConsent Instance
    {
        get
        {
            var shared = state.Value;
            // The stored component may have been destroyed since the last call, so a reference
            // alone is not enough.
            if (!Exists(shared._instance))
                shared._instance = SceneSearch.First<VTConsent>() ?? TemplateNamed(nameof(VTConsent)).Spawn().Require<VTConsent>();
            // Loaded before the instance is handed out, because Make relies on it without a check.
            shared._settingInstance ??= LoadSetting();
            return shared._instance;
        }
    }

    /// <summary>Calls back when the terms are agreed: within this call if they were before.</summary>
    public static void Begin(Action? callback)
    {
        // Comes first because FinishConsent may run within this call and needs the new callback
        // and the lock in place. A second flow replaces the callback of one still open.
        StartFlow(callback);
        var orientation = Screen.Orientation;
        if (Platform.IsTOSAgreed)
            Instance.FinishConsent();
        else if (NativeInterface.GetCurrentLocaleID().Contains("KR"))
            Instance.ShowTOSKR(orientation);
        else if (Platform.IsEU())
            Instance.ShowTOSEU(orientation);
        else
            Instance.ShowTOSWorld();
    }

    /// <summary>Opens the choice of personalised ads, and calls back when the player closes it.</summary>
    public static void ShowOptOutAdsSetting(Action? callback)
    {
        StartFlow(callback);
        Instance.ShowTargetingAds();
    }

    public void FinishConsent()
    {
        // Unlocking comes before the callback, so a callback that starts another flow keeps the
        // lock it takes.
        Scene.Unlock();
        state.Value._callback?.Invoke();
    }

    protected override void OnEnabled() => UpdateUIWithOrientation(Screen.Orientation);

    static void StartFlow(Action? callback)
    {
        Scene.Lock();
        state.Value._callback = callback;
    }

    static VTConsentSetting LoadSetting()
    {
        // A missing resource gives a setting of empty strings, which the assertion then reports.
        var setting = Resources.Load<VTConsentSetting>(VTConsentSetting.ResourcePath) ?? new VTConsentSetting();
        Debugger.Assert(setting.DidFillEverything, "VTConsent : Fill everything!");
        return setting;
    }

    static Template TemplateNamed(string name) =>
        Resources.Template(name) ?? throw new InvalidOperationException($"There is no template \"{name}\".");

    /// <summary>
    /// LandscapeLeft turns ConsentEU into "ConsentEU_Landscape"; an orientation without "Land" in
    /// its name is appended as it is. It counts only when a dialog is first made, since later calls
    /// reuse that dialog.
    /// </summary>
    static string Variant(string dialog, ScreenOrientation orientation) =>
        $"{dialog}_{(orientation.ToString().Contains("Land") ? "Landscape" : orientation)}";

    void UpdateUIWithOrientation(ScreenOrientation orientation)
    {
        var canvas = Require<Canvas>();
        var isUpright = orientation != ScreenOrientation.LandscapeLeft;
        // The canvas wants half the height: 1136 / 2 = 568 when upright, 640 / 2 = 320 in
        // LandscapeLeft.
        canvas.HalfHeight = (isUpright ? LongSide : ShortSide) / 2;
        canvas.FitAspect = isUpright ? null : Canvas.Width / Canvas.Height;
    }

    void ShowTOSKR(ScreenOrientation orientation) =>
        Open(consentKR ??= Make<ConsentKR>(Variant(nameof(ConsentKR), orientation)), OnDidClickStartPlayingKR);

    void ShowTOSEU(ScreenOrientation orientation) =>
        Open(consentEU ??= Make<ConsentEU>(Variant(nameof(ConsentEU), orientation)), OnDidClickStartPlayingEU);

    void ShowTOSWorld() => Open(consentWorld ??= Make<ConsentWorld>(nameof(ConsentWorld)), OnDidClickStartPlayingWorld);

    void ShowTargetingAds()
    {
        consentTargetingAds ??= Make<ConsentTargetingAds>(nameof(ConsentTargetingAds));
        consentTargetingAds.Show();
        // Removing the handler before adding it keeps a single subscription when the setting is
        // opened again without being saved.
        consentTargetingAds.OnDidClickSave -= OnDidClickSaveTargetingAds;
        consentTargetingAds.OnDidClickSave += OnDidClickSaveTargetingAds;
    }

    void OnDidClickStartPlayingKR() => Close(consentKR!, OnDidClickStartPlayingKR);

    void OnDidClickStartPlayingEU() => Close(consentEU!, OnDidClickStartPlayingEU);

    void OnDidClickStartPlayingWorld() => Close(consentWorld!, OnDidClickStartPlayingWorld);

    void OnDidClickSaveTargetingAds()
    {
        consentTargetingAds!.OnDidClickSave -= OnDidClickSaveTargetingAds;
        consentTargetingAds.Hide();
        FinishConsent();
    }

    /// <summary>
    /// Initialize belongs here, once for each spawned dialog, because it replaces the placeholders
    /// in the label texts and a second run would find none to fill.
    /// </summary>
    T Make<T>(string template) where T : ConsentDialog
    {
        var dialog = TemplateNamed(template).Spawn(Owner).Require<T>();
        dialog.Initialize(state.Value._settingInstance!);
        return dialog;
    }

    static void Open(TermsDialog dialog, Action step)
    {
        // Asking again while the dialog is open must not make it answer twice.
        dialog.OnDidClickStartPlaying -= step;
        dialog.OnDidClickStartPlaying += step;
        dialog.Show();
    }

    void Close(TermsDialog dialog, Action step)
    {
        dialog.OnDidClickStartPlaying -= step;
        dialog.Hide();
        FinishConsent();
    }

    sealed class State
    {
        public Action? _callback;
        public VTConsent? _instance;
        public VTConsentSetting? _settingInstance;
    }
}
