namespace Tarvine.Services;

/// <summary>What the native extension answers about a permission.</summary>
public static class PermissionState
{
    public const int Refused = 0;
    public const int MayAsk = 1;
    public const int Granted = 2;
}
