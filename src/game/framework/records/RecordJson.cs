using System.Text.Json;

namespace Tarvine.Game;

/// <summary>How the framework's records look as JSON: compact, with their public fields under the fields' own names.</summary>
static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
