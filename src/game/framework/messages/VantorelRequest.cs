using System.Security.Cryptography;

namespace Tarvine.Game;

/// <summary>Asks the maker's services. A callback runs on the main thread, and gets "" whatever went wrong.</summary>
public static class VantorelRequest
{
    // A real reply is a few hundred bytes. One beyond this is not worth the frames that deciphering and reading it would cost.
    const int MaxCipherBytes = 64 * 1024;

    /// <summary>Gets an enciphered text, and hands it over deciphered.</summary>
    /// <returns>The request; null when there is no callback to wait for it.</returns>
    public static WebRequest? GET(string url, Action<string>? callback)
    {
        Debugger.Log("VantorelRequest.Get " + url);
        return Start(url, Deciphered, callback);
    }

    /// <summary>Gets a text, and hands it over as it came.</summary>
    /// <returns>The request; null when there is no callback to wait for it.</returns>
    public static WebRequest? GET_Plain(string url, Action<string>? callback)
    {
        Debugger.Log("VantorelRequest.GET_Plain " + url);
        return Start(url, Plain, callback);
    }

    static WebRequest? Start(string url, Func<WebRequest, string> read, Action<string>? callback)
    {
        var request = App.Service<IWeb>().Get(url);
        if (callback is null)
            return null;

        TaskManager.StartRoutine(Waiting(request, () => callback(read(request))));
        return request;
    }

    static IEnumerable<Wait> Waiting(WebRequest request, Action then)
    {
        // Never at once: whoever asks during start-up must get the chance to finish it first.
        do
            yield return Wait.NextFrame;
        while (!request.IsDone);
        then();
    }

    static string Plain(WebRequest request)
    {
        if (request.Error is not null)
            Debugger.LogWarning("VantorelRequest Lite www.error : " + request.Error);
        return request.Text;
    }

    static string Deciphered(WebRequest request)
    {
        var error = request.Error ?? (request.Bytes.Length > MaxCipherBytes ? "The reply is too large" : null);
        if (error is not null)
        {
            Debugger.LogWarning("VantorelRequest www.error : " + error);
            return "";
        }

        try
        {
            var text = Encryptor.Decrypt(request.Text);
            Debugger.Log("VantorelRequest.decrypted : " + text);
            return text;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            Debugger.LogError("VantorelRequest.decrypt Fail.. text : " + request.Text);
            return "";
        }
    }
}
