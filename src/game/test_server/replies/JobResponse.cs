using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik;

/// <summary>The reply to a command: a status, and a value that is a text, an object or an array.</summary>
public abstract class JobResponse(JsonNode value)
{
    /// <summary>The statuses that drivers know. This server sends only <see cref="Success"/> and <see cref="UnhandledError"/>.</summary>
    public enum EStatus
    {
        Success = 0, IndexOutOfBounds = 1, NoCollection = 2, NoString = 3, NoStringLength = 4, NoStringWrapper = 5, NoSuchDriver = 6,
        NoSuchElement = 7, NoSuchFrame = 8, UnknownCommand = 9, ObsoleteElement = 10, ElementNotDisplayed = 11, InvalidElementState = 12,
        UnhandledError = 13, ExpectedError = 14, ElementNotSelectable = 15, NoSuchDocument = 16, UnexpectedJavaScriptError = 17,
        NoScriptResult = 18, XPathLookupError = 19, NoSuchCollection = 20, Timeout = 21, NullPointer = 22, NoSuchWindow = 23,
        InvalidCookieDomain = 24, UnableToSetCookie = 25, UnexpectedAlertOpen = 26, NoAlertPresent = 27, AsyncScriptTimeout = 28,
        InvalidElementCoordinates = 29, InvalidSelector = 32,
    }

    public EStatus Status { get; set; }

    public JsonNode Value => value;

    /// <summary>The text that goes over the wire.</summary>
    public override string ToString() => ReplyLayout.Write(new JsonObject { ["status"] = $"{(int)Status}", ["value"] = Value.DeepClone() });
}
