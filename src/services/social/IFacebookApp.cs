namespace Tarvine.Services;

/// <summary>The start of the Facebook SDK, and the event by which it counts the app's launches.</summary>
public interface IFacebookApp
{
    bool IsInitialized { get; }

    void Init(Action onDone);

    void ActivateApp();
}
