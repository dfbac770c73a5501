namespace Tarvine.Services;

/// <summary>A push message: data for the app, a notification for the player, or both.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string>? Data = null, PushNotification? Notification = null);

public sealed record PushNotification(string Title, string Body);
