namespace Tarvine.Game;

/// <summary>Makes widgets from the templates named after them: a <c>ClockHandler</c> from "widgets/Clock".</summary>
public static class Widget
{
    static readonly PerRun<Dictionary<string, Template>> resourceCache = new();

    /// <summary>A new widget at the world's origin; null when there is no such template, or it lacks the component.</summary>
    public static T? Create<T>() where T : Component
    {
        var key = typeof(T).Name.Replace("Handler", "");
        if ((resourceCache.Value.GetValueOrDefault(key) ?? Resources.Template($"widgets/{key}")) is not { } template)
        {
            Log.Error($"Widget.Create : No template named {key} was found in the resources.");
            return null;
        }

        resourceCache.Value[key] = template;
        var widget = template.Spawn(Vector3.Zero);
        if (widget.IsAlive) return widget.Get<T>();

        Log.Error($"Widget.Create Fail : {typeof(T).FullName}");
        return null;
    }
}
