/*
 * Runs before a publishing request and settles whether it may go ahead. GettingReady logs the
 * player in if needed, tries once more when the permission is absent, and records a yes in fbInit.
 * Each LoggingIn round ends in buildPermissionList, which replaces the shared list that MayPublish
 * reads. Failure shows only as fbInit staying false.
 */
namespace Tarvine.Game.Vantorel.SocialAPI;

// Getting the player logged in, with the permission to publish.
public static partial class Boaster
{
    const string PublishPermission = "publish_actions";
    const string PermissionsPath = "/me/permissions";

    static bool MayPublish => FB.IsLoggedIn && state.Value.permissions.Contains(PublishPermission);

    static IEnumerable<Wait> GettingReady()
    {
        if (state.Value.fbInit) yield break;

        if (!FB.IsLoggedIn)
            foreach (var wait in LoggingIn("FB.Login result:")) yield return wait;

        // The list starts empty and only LoggingIn fills it, so a player who was already logged in
        // also comes through here.
        if (FB.IsLoggedIn && !MayPublish)
        {
            // The service asks the player again only after the app's permissions have been revoked.
            Platform.SetRecoverPoint(RecoverPoint);
            var revoke = Graph(PermissionsPath, HttpMethod.Delete);
            yield return revoke.Answered();
            if (revoke.TimedOut) yield break;

            foreach (var wait in LoggingIn("FB.Login2 result:")) yield return wait;
        }
        // Or-ing keeps a yes that another request's routine set during the waits.
        state.Value.fbInit |= MayPublish;
    }

    static IEnumerable<Wait> LoggingIn(string logPrefix)
    {
        var login = new FacebookCall(FacebookCall.PlayerPatience, answer => FB.LogInWithPublishPermissions([PublishPermission], answer));
        yield return login.Answered();
        Log.Info(logPrefix + login.LogText);
        // A timeout counts as Failed; an answer without the key goes on to the wait below.
        if (login.Failed || login.Json.GetValueOrDefault("is_logged_in") is false) yield break;

        yield return FacebookCall.WaitFor(() => FB.IsLoggedIn, FacebookCall.ServicePatience);
        if (!FB.IsLoggedIn) yield break;

        var query = Graph(PermissionsPath, HttpMethod.Get);
        yield return query.Answered();
        buildPermissionList(query);
    }

    static void buildPermissionList(FacebookCall query)
    {
        Debugger.Log("Boaster.buildPermissionList response : " + query.LogText);
        var entries = query.Json.GetValueOrDefault("data") as List<object?>;
        Debugger.Assert(entries != null);
        if (entries is null) return;

        // Entries without a status stay in: email with none and publish_actions "declined" leave
        // only email, so MayPublish is false.
        state.Value.permissions =
        [
            .. entries.OfType<Dictionary<string, object?>>()
                .Where(entry => entry.GetValueOrDefault("status") is not "declined")
                .Select(entry => entry.GetValueOrDefault("permission"))
                .OfType<string>(),
        ];
        Debugger.Log("permissionList : " + string.Join(", ", state.Value.permissions));
    }
}
