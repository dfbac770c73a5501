/*
 * Marks the service as initialized and calls back within Init itself, with no wait, and journals
 * each activation.
 */
namespace Tarvine.Services;

/// <summary>Writes the app's activation into the journal.</summary>
public sealed class LocalFacebookApp(Journal journal) : IFacebookApp
{
    public const string Service = "Facebook";

    public bool IsInitialized { get; private set; }

    public void Init(Action onDone)
    {
        // Set before the callback, so that code run from onDone already sees it.
        IsInitialized = true;
        onDone();
    }

    public void ActivateApp() => journal.Write(Service, "activateApp");
}
