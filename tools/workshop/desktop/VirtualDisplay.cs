using System.Buffers.Binary;
using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>An X display of its own (Xvfb), with a robot hand (xdotool). Positions are pixels from the top left corner.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvine-display-").FullName;
    readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Click(int x, int y) => Do($"mousemove {x} {y} sleep 0.05 click 1");

    /// <summary>Presses on the first point, moves through the rest, and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> points, float secondsPerPoint = 0.02f)
    {
        Hold(points, secondsPerPoint);
        LetGo();
    }

    /// <summary>Presses on the first point and moves through the rest, without letting go.</summary>
    public void Hold(IReadOnlyList<Vector2> points, float secondsPerPoint = 0.02f)
    {
        var moves = points.Select(point => $"mousemove {point.X:0} {point.Y:0} sleep {secondsPerPoint}").ToList();
        Do($"{moves[0]} mousedown 1 sleep {Math.Max(secondsPerPoint, 0.05f)} {string.Join(' ', moves)}");
    }

    public void LetGo() => Do("mouseup 1");

    /// <summary>Runs xdotool commands and answers what they print.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var hand = Process.Start(start)!;
        var output = hand.StandardOutput.ReadToEnd();
        hand.WaitForExit();
        return output.Trim();
    }

    /// <summary>The screen as it is now. The server keeps it in a file: a header, a colour table, then blue-green-red pixels.</summary>
    public Texture Picture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        var (width, height, stride, start) = (Field(4), Field(5), Field(12), Field(0) + Field(19) * 12);

        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, at = start + y * stride; x < width; x++, at += 4)
                picture[x, height - 1 - y] = Color.FromBytes(dump[at + 2], dump[at + 1], dump[at]);
        }
        return picture;
    }

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
