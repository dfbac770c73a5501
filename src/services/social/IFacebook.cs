namespace Tarvine.Services;

/// <summary>The Facebook SDK, as far as publishing needs it. Each callback comes once, on the main thread.</summary>
public interface IFacebook
{
    bool IsLoggedIn { get; }

    void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> callback);

    /// <summary>A Graph API request.</summary>
    void API(string path, HttpMethod method, Action<FacebookResult> callback, GraphForm? form = null);

    /// <summary>Shows the dialog in which the player posts to their own feed.</summary>
    /// <param name="picture">The web link of a picture to show with the post.</param>
    void FeedShare(string description, string? picture, Action<FacebookResult> callback);
}

/// <param name="RawResult">JSON, or empty.</param>
/// <param name="Error">Set when the call failed.</param>
public sealed record FacebookResult(string RawResult, string? Error = null);

/// <summary>The fields of a Graph API request, and the file that it uploads, if any.</summary>
public sealed record GraphForm(IReadOnlyDictionary<string, string> Fields, GraphFile? File = null);

public sealed record GraphFile(string Field, string FileName, byte[] Content);
