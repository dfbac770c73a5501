namespace Tarvine.Services;

/// <summary>A desktop has no share sheet: what would have been shared is noted in the journal.</summary>
public sealed class LocalShareSheet(Journal journal) : IShareSheet
{
    public const string Service = "ShareSheet";

    public void ShareImage(string path, string message, string subject) =>
        journal.Write(Service, "shareImage", ("path", path), ("message", message), ("subject", subject));
}
