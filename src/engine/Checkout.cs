namespace Tarvine.Engine;

/// <summary>The source tree that this program was built in, for tools and tests that read or write its files.</summary>
public static class Checkout
{
    /// <summary>The folder that holds the solution; null in a published build.</summary>
    public static string? Root { get; } = FindRoot();

    /// <summary>The full path of a file or folder of the checkout.</summary>
    public static string PathOf(string relativePath) =>
        Path.Combine(Root ?? throw new InvalidOperationException("This build does not run from a checkout."), relativePath);

    static string? FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tarvine.slnx"))) return folder.FullName;
        }
        return null;
    }
}
