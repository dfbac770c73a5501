using System.Text.Json;

namespace Tarvine.Game.Vantorel.MultiPlayer;

/// <summary>
/// Payloads as JSON that names its own kind. A peer's bytes are not trusted: they only ever become an integer, a ready record,
/// or one of the records that the game has allowed.
/// </summary>
public static class MatchPayloads
{
    const string ReadyKind = "ready";

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectRequiredConstructorParameters = true };
    static readonly PerRun<Kinds> kinds = new();

    /// <summary>Lets a record of the game travel, as a message or as a player's data. Both sides must allow the same ones.</summary>
    public static void Allow<T>() => kinds.Value.ByName[typeof(T).ToString()] = typeof(T);

    /// <summary>Whether the other side would take the payload: an integer, a ready record, or a record that has been allowed.</summary>
    internal static bool Allows(object payload) =>
        payload is MatchImplBase.ReadyPacket ready ? IsAllowed(ready.userData) && IsAllowed(ready.message) : IsAllowed(payload);

    /// <summary>Only for a payload that <see cref="Allows"/>.</summary>
    internal static byte[] Encode(object payload) => JsonSerializer.SerializeToUtf8Bytes(
        payload is MatchImplBase.ReadyPacket ready ? Wrap(ReadyKind, new Ready(Wrap(ready.userData), Wrap(ready.message))) : Wrap(payload),
        Format);

    internal static object? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            var envelope = JsonSerializer.Deserialize<Envelope>(bytes, Format);
            return envelope?.Kind == ReadyKind && envelope.Value.Deserialize<Ready>(Format) is { } ready
                ? new MatchImplBase.ReadyPacket { userData = Unwrap(ready.UserData), message = Unwrap(ready.Message) }
                : Unwrap(envelope);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    static bool IsAllowed(object? value) => value is null || kinds.Value.ByName.ContainsKey(value.GetType().ToString());

    static Envelope? Wrap(object? payload) => payload is null ? null : Wrap(payload.GetType().ToString(), payload);

    static Envelope Wrap(string kind, object value) => new(kind, JsonSerializer.SerializeToElement(value, Format));

    static object? Unwrap(Envelope? envelope)
    {
        if (envelope is null) return null;

        return kinds.Value.ByName.TryGetValue(envelope.Kind ?? "", out var type)
            ? envelope.Value.Deserialize(type, Format)
            : throw new JsonException("Not an allowed kind.");
    }

    sealed record Envelope(string? Kind, JsonElement Value);

    sealed record Ready(Envelope? UserData, Envelope? Message);

    sealed class Kinds
    {
        public readonly Dictionary<string, Type> ByName = new() { [typeof(int).ToString()] = typeof(int) };
    }
}
