/*
 * Records opened addresses instead of launching them, and reports a given country.
 */
namespace Tarvine.Tests;

sealed class FakeDesktop(string? country = null) : IDesktop
{
    public List<string> Opened { get; } = [];

    public string? Country => country;

    public void OpenUrl(Uri address) => Opened.Add(address.AbsoluteUri);
}
