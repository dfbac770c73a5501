/*
 * Simulates Facebook in memory, with switches that make logins, dialogs and publishing fail or go
 * unanswered. Logins, graph calls and feed shares hand their work to Answer, which passes it to
 * app.Post, so the work reads the state as it is when it runs. A login fills the permissions and
 * sets IsLoggedIn, on which graph calls and publishing depend; Revoke undoes both.
 */
using System.Text.Json;

namespace Tarvine.Services;

/// <summary>A Facebook that posts nowhere. Until it is given an account, nobody can log in and everything fails.</summary>
public sealed class LocalFacebook(App app) : IFacebook
{
    public const string AccessToken = "local-access-token";

    static readonly FacebookResult Failure = new("""{"error":{"message":"The request failed"}}""", "The request failed");

    /// <summary>
    /// Keyed by permission name, so asking for one again overwrites its status. A failed login
    /// leaves the entries alone.
    /// </summary>
    readonly Dictionary<string, string> permissions = [];

    public bool HasAccount { get; set; }

    /// <summary>Whether the player refuses the permissions that a login asks for.</summary>
    public bool DeclinesPermissions { get; set; }

    public bool CancelsDialogs { get; set; }

    /// <summary>Whether posts, uploads and likes answer with an error.</summary>
    public bool PublishingFails { get; set; }

    /// <summary>Whether calls go unanswered.</summary>
    public bool Silent { get; set; }

    /// <summary>What has been published, with the path that it went to.</summary>
    public List<(string Path, GraphForm Form)> Published { get; } = [];

    public bool IsLoggedIn { get; private set; }

    public void LogInWithPublishPermissions(IReadOnlyList<string> asked, Action<FacebookResult> callback) => Answer(callback, () =>
    {
        Foreground.LeaveAndReturn();
        IsLoggedIn = HasAccount;
        if (!IsLoggedIn) return Reply(new { is_logged_in = false });

        foreach (var name in asked) permissions[name] = DeclinesPermissions ? "declined" : "granted";
        return Reply(new { is_logged_in = true, access_token = AccessToken });
    });

    /// <summary>
    /// The login check is the first arm and so covers every path. Leading slashes are dropped for
    /// matching only: "/me/photos" matches, but Published records it with its slash.
    /// </summary>
    public void API(string path, HttpMethod method, Action<FacebookResult> callback, GraphForm? form = null) =>
        Answer(callback, () => (method.Method, path.TrimStart('/')) switch
        {
            _ when !IsLoggedIn => Failure,
            ("GET", "me/permissions") => ListPermissions(),
            ("DELETE", "me/permissions") => Revoke(),
            ("POST", "me/photos" or "me/og.likes") when form != null => Publish(path, form),
            _ => Failure,
        });

    public void FeedShare(string description, string? picture, Action<FacebookResult> callback) => Answer(callback, () =>
    {
        Foreground.LeaveAndReturn();
        var post = new Dictionary<string, string> { ["description"] = description, ["picture"] = picture ?? "" };
        // Cancelling is tested before Publish looks at the login, so a cancelled dialog answers
        // the same when logged out.
        return CancelsDialogs ? Reply(new { cancelled = true }) : Publish("me/feed", new GraphForm(post));
    });

    static FacebookResult Reply(object json) => new(JsonSerializer.Serialize(json));

    FacebookResult ListPermissions() =>
        Reply(new { data = permissions.Select(each => new { permission = each.Key, status = each.Value }) });

    FacebookResult Revoke()
    {
        permissions.Clear();
        IsLoggedIn = false;
        return Reply(new { success = true });
    }

    FacebookResult Publish(string path, GraphForm form)
    {
        // FeedShare gets here without the login check in API, so it is made here too.
        if (!IsLoggedIn || PublishingFails) return Failure;

        Published.Add((path, form));
        return Reply(new { id = $"{Published.Count}" });
    }

    void Answer(Action<FacebookResult> callback, Func<FacebookResult> act)
    {
        // Silent counts at the moment of the call. While it is set, the work is dropped along with
        // the callback, so a silent login changes no state.
        if (!Silent) app.Post(() => callback(act()));
    }
}
