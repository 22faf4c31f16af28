/*
 * Runs a private Xvfb server so that a test can drive a real window and look at it. The
 * constructor starts the server and learns its display number, which a program needs to open its
 * window there. Do sends input through xdotool, Close talks to Xlib directly, and Likeness reads
 * the screen from a file that the server keeps in the temporary folder. Dispose ends the server
 * and removes that folder, so nothing may be read after it.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvorin.Desktop.Tests;

/// <summary>An X server of its own, exactly as large as the game's window, with a mouse, a keyboard and readable pixels.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Process server;

    public VirtualScreen()
    {
        // With -displayfd the server picks a free display and writes its number to standard output
        // when it is ready, so reading that line also waits for the start. -noreset keeps the
        // server from resetting when its last client leaves, as xdotool does after a command.
        // -fbdir puts the screen's memory in a file.
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        // Reading comes before waiting: a tool whose output filled the pipe would otherwise never
        // exit.
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command} failed.");
        return output;
    }

    /// <summary>The share of an area's pixels that look as they do in a picture, leaving out where that is clear.</summary>
    public double Likeness(SKBitmap picture, SKRectI area)
    {
        const int Stride = 4, Tolerance = 40, ColorCountAt = 76, ColorBytes = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // The pixels follow the header, whose length is its first number, and a table of 12 bytes
        // a colour; 256 colours, say, would take 3072 bytes. The header's numbers are big-endian
        // whatever the machine.
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + ColorBytes * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt));
        var (alike, all) = (0.0, 0);
        for (int y = area.Top; y < area.Bottom; y += Stride)
        {
            for (int x = area.Left; x < area.Right; x += Stride)
            {
                // A pixel takes four bytes, in the order blue, green, red and one unused, and rows
                // follow each other without a gap. Picture and screen share coordinates.
                var (wanted, at) = (picture.GetPixel(x, y), start + 4 * (y * Width + x));
                if (wanted.Alpha == 0)
                    continue;
                all++;
                if (Math.Abs(dump[at] - wanted.Blue) + Math.Abs(dump[at + 1] - wanted.Green) + Math.Abs(dump[at + 2] - wanted.Red) < Tolerance)
                    alike++;
            }
        }
        // When the whole area is clear in the picture, this gives 0 instead of dividing by zero.
        return alike / Math.Max(1, all);
    }

    /// <summary>Sends what a window manager sends for a click on a window's cross.</summary>
    public void Close(nint window)
    {
        const int ClientMessage = 33, LongFormat = 32;
        nint display = XOpenDisplay(Display);
        // The layout of Xlib's client message on a 64-bit system, one slot a field. The zeros
        // bring it to 24 slots, the size of Xlib's event union, because XSendEvent takes a whole
        // event.
        nint[] message = [ClientMessage, 0, 0, display, window, Atom("WM_PROTOCOLS"), LongFormat, Atom("WM_DELETE_WINDOW"), .. new nint[16]];
        // With an empty mask, the event goes to the client that created the window.
        XSendEvent(display, window, 0, 0, message);
        // Closing also sends what is still in the connection's buffer, the event included.
        XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, 0);
    }

    public void Dispose()
    {
        // Kill does not wait, so the exit is awaited before the folder with the server's screen
        // file is deleted.
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(string name);
    [DllImport("libX11.so.6")] static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport("libX11.so.6")] static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(nint display);
}
