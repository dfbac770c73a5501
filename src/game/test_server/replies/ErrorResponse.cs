namespace Tarvine.Game.Zorvik;

/// <summary>The reply to a request that never came to run, or to an end.</summary>
public sealed class ErrorResponse : StringResponse
{
    public ErrorResponse() => Status = EStatus.UnhandledError;
}
