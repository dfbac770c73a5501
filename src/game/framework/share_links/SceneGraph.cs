using System.Text.Json;

namespace Tarvine.Game.VTCommon;

/// <summary>An app's scenes, each with the scenes and popups that it leads to.</summary>
public sealed class SceneGraph
{
    public SceneEntry[] uScenes = [];

    /// <summary>Reads the resource "SceneGraph" anew; null, with an error in the log, when it is missing or damaged.</summary>
    public static SceneGraph? Get
    {
        get
        {
            if (Resources.Text("SceneGraph") is not { } text)
            {
                Log.Error("SceneGraph.txt is not exist");
                return null;
            }

            try
            {
                return Json.Read<SceneGraph>(text);
            }
            catch (JsonException error)
            {
                var (line, column) = (error.LineNumber + 1, error.BytePositionInLine + 1);
                Log.Error($"SceneGraph JsonDeserializationException : {error.Message} on Line:{line}  Col:{column}");
                return null;
            }
        }
    }

    public sealed class SceneEntry
    {
        public string name = "";
        public string[] scenes = [];
        public string[] popups = [];
    }
}
