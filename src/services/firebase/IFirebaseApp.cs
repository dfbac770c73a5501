namespace Tarvine.Services;

/// <summary>The root of the Firebase services, none of which may be used before its check has succeeded.</summary>
public interface IFirebaseApp
{
    /// <summary>Checks that the device has what Firebase needs, and answers on another thread whether it has.</summary>
    void CheckAndFixDependencies(Action<bool> onDone);

    /// <summary>Brings up the default app, on which the other Firebase services run.</summary>
    void StartDefaultApp();

    void DisposeDefaultApp();
}
