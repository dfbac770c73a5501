namespace Tarvine.Services;

/// <summary>A Firebase whose check succeeds, unless the setting "Firebase:Unavailable" is true.</summary>
public sealed class LocalFirebaseApp : IFirebaseApp
{
    public bool IsStarted { get; private set; }

    public void CheckAndFixDependencies(Action<bool> onDone) => App.Background(() => onDone(!TypedSettings.FirebaseUnavailable.IsOn));

    public void StartDefaultApp() => IsStarted = true;

    public void DisposeDefaultApp() => IsStarted = false;
}
