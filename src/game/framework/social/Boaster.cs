using System.Text.Json;

namespace Tarvine.Game.Vantorel.SocialAPI;

/// <summary>Boasts on Facebook: logs the player in if need be, publishes, and tells the callback whether that worked.</summary>
public static partial class Boaster
{
    const string RecoverPoint = "fb";

    static readonly PerRun<State> state = new();

    static IFacebook FB => App.Service<IFacebook>();

    /// <summary>Answers whether the player is logged in and lets us publish. A yes holds for the rest of the run.</summary>
    public static void FacebookReadyToPublish(Action<bool>? callback) => Publish([], callback);

    /// <summary>Opens the feed dialog with a text and the link of a picture. A cancelled dialog answers false.</summary>
    public static void FacebookPost(string message, string? pictureUrl, Action<bool>? callback) =>
        Publish(Posting(message, pictureUrl), callback);

    public static void FacebookPostImage(Texture? img, string message, Action<bool>? callback)
    {
        if (img != null)
        {
            Publish(Uploading(img, message), callback);
            return;
        }

        Log.Error("FacebookPostImage Fail : image is null");
        Platform.SafeCallback(callback, false);
    }

    public static void FacebookLikePage(string url, Action<bool>? callback) => Publish(Liking(url), callback);

    /// <summary>There is no short-message channel in this build: nothing happens, and the callback is never called.</summary>
    public static void Twit(string message, Action<bool>? callback) { }

    /// <summary>The JSON object in a text; null when it holds none.</summary>
    public static Dictionary<string, object?>? parseResult(string? res)
    {
        try
        {
            return PlainJson.ReadObject(res ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Runs a request once publishing is confirmed. Its last step sets the flags, so no other request gets in between.</summary>
    static void Publish(IEnumerable<Wait> request, Action<bool>? callback)
    {
        (state.Value.fbDone, state.Value.fbCancel) = (false, false);
        TaskManager.StartRoutine(Publishing());

        IEnumerable<Wait> Publishing()
        {
            foreach (var wait in GettingReady()) yield return wait;
            End(state.Value.fbInit);
            if (state.Value.fbInit)
                foreach (var wait in request) yield return wait;
            Platform.SafeCallback(callback, state.Value.fbDone && !state.Value.fbCancel);
        }
    }

    static IEnumerable<Wait> Posting(string message, string? pictureUrl)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        var dialog = new FacebookCall(FacebookCall.PlayerPatience, answer => FB.FeedShare(message, pictureUrl, answer));
        yield return dialog.Answered();
        End(!dialog.Failed && dialog.Json.GetValueOrDefault("cancelled") is not true);
    }

    static IEnumerable<Wait> Uploading(Texture img, string message)
    {
        if (img.IsDisposed)
        {
            foreach (var wait in Posting(message, null)) yield return wait;
            yield break;
        }

        var photo = new GraphFile("image", img.Name + ".png", img.ToPng());
        var upload = Graph("me/photos", HttpMethod.Post, new GraphForm(new Dictionary<string, string> { ["message"] = message }, photo));
        yield return upload.Answered();

        var id = upload.Failed ? "" : $"{upload.Json.GetValueOrDefault("id")}";
        Debugger.Log("_imageID  : " + id);
        End(id != "");
    }

    static IEnumerable<Wait> Liking(string url)
    {
        var like = Graph("/me/og.likes", HttpMethod.Post, new GraphForm(new Dictionary<string, string> { ["object"] = url }));
        yield return like.Answered();
        Log.Info(like.LogText);
        End(!like.Failed && !like.Json.ContainsKey("error"));
    }

    static FacebookCall Graph(string path, HttpMethod method, GraphForm? form = null) =>
        new(FacebookCall.ServicePatience, answer => FB.API(path, method, answer, form));

    static void End(bool success) => (state.Value.fbDone, state.Value.fbCancel) = (success, !success);

    sealed class State
    {
        /// <summary>Publishing has been confirmed in this run.</summary>
        public bool fbInit;
        public bool fbDone, fbCancel;
        public bool twInit, twDone, twCancel;

        /// <summary>What the last query listed and the player has not declined.</summary>
        public List<string> permissions = [];
    }
}
