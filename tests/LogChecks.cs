namespace Tarvine.Tests;

/// <summary>What tests ask of an app's log.</summary>
static class LogChecks
{
    public static bool Logged(this HeadlessApp app, string text) => app.LogLines.Any(line => line.Message.Contains(text));

    /// <summary>Whether an assertion has failed with this in its message.</summary>
    public static bool Asserted(this HeadlessApp app, string message = "") =>
        app.LogLines.Any(line => line.Message.StartsWith("[ASSERT]_") && line.Message.Contains(message.Replace(' ', '_')));
}
