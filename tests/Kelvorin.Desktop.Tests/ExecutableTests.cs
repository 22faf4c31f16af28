/*
 * Starts the desktop program on a virtual screen and checks it from outside, by pixels, exit codes
 * and files. A headless twin supplies the save, which CopyToDisk writes before Start launches the
 * program on the same folder. From then on whatever is done to the real game is done to the twin
 * as well, because See takes the twin's picture as the expected one. Click joins the two: it waits
 * for the button to appear, clicks it on the screen and taps it in the twin.
 */
using System.Diagnostics;
using Kelvorin.Driving;
using SkiaSharp;

namespace Kelvorin.Desktop.Tests;

/// <summary>The real program in a real window. A headless twin on the same save tells where to click and what should be seen.</summary>
[Collection(nameof(Studio))]
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly SKRectI WholeScreen = new(0, 0, VirtualScreen.Width, VirtualScreen.Height);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Start lists its processes here, so that Dispose can end them even when an assertion has
    /// failed halfway.
    /// </summary>
    readonly List<Process> copies = [];

    /// <summary>
    /// Start passes home as XDG_DATA_HOME, and the game keeps its files in this folder below it.
    /// </summary>
    string Folder => Path.Combine(home.FullName, "Kelvorin");

    public void Dispose()
    {
        foreach (var copy in copies)
        {
            copy.Kill();
            // Waits for the process to be gone before the folder is deleted, as a live copy could
            // still be writing there.
            copy.WaitForExit();
            copy.Dispose();
        }
        home.Delete(recursive: true);
    }

    [Fact]
    public void ItDrawsTakesInputRefusesASecondCopyAndSavesOnClosing()
    {
        using var screen = new VirtualScreen();
        using var studio = new Studio(VirtualScreen.Width, VirtualScreen.Height);
        // The twin plays faster than the clock; started earlier, its saves are not stamped ahead of the real game's clock.
        var twin = HeadlessGame.Veteran(levelsWon: 1, setup: new() { Now = DateTimeOffset.UtcNow.AddMinutes(-10) });
        twin.DismissPopups();
        // Shut down before the copy, so that whatever this still writes to the store reaches the
        // disk too.
        twin.World.Shutdown();
        CopyToDisk(twin.Store);
        var (header, profile) = (twin.Refs.uiHeader.headerField, twin.Refs.uiUserProfile.profileField);

        var game = Start(screen.Display);
        // Proves that the game draws, and also holds the test until it is up, before its window is
        // searched for and a second copy is started.
        See(twin.Menu.btnShop);
        string window = screen.Do("search --name ^Kelvorin$");
        screen.Do($"windowfocus --sync {window}");
        Assert.Equal((1, "Kelvorin is already running."), Outcome(Start(screen.Display)));
        // Whatever becomes of the lock file, the copy that runs keeps the folder.
        File.Delete(Path.Combine(Folder, "store.lock"));
        Assert.Equal((1, "Kelvorin is already running."), Outcome(Start(screen.Display)));

        // The key goes to the real window and Back to the twin, which keeps both on the same
        // screen.
        screen.Do("key Escape");
        twin.Back();
        Click(twin.Refs.uIQuit.btnCancle);
        Click(header.btnUseProfile);
        Click(profile.btnChangeName);
        See(profile.nameInput);
        // Twenty backspaces clear the old name. The 7 is typed just to be removed by the next
        // BackSpace, so the name ends as Wanda only if both typing and deleting work.
        screen.Do("key --repeat 20 BackSpace type Wanda7");
        screen.Do("key BackSpace");
        profile.nameInput.Text = "Wanda";
        Click(profile.btnCloseChangeName);
        See(profile.btnChangeName);

        // Only the save made on closing can bring the file back.
        Thread.Sleep(1000);
        File.Delete(Path.Combine(Folder, "store.json"));
        screen.Close(nint.Parse(window));
        Assert.Equal(0, Outcome(game).Code);
        // The pattern wants a backslash right after the name, so a leftover Wanda7 would not
        // match.
        Assert.Matches(@"Wanda\\", File.ReadAllText(Path.Combine(Folder, "store.json")));
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(Folder, "logs", "game.log")));

        SKRectI See(Component widget)
        {
            // Lets the twin move on for a second before its picture is taken, so the picture
            // follows the last action. The real game is then compared every 100 ms until the
            // likeness reaches 0.8 or Patience runs out.
            twin.Wait(1);
            using var expected = ShootWidgets(studio, twin.World);
            var area = InPixels(widget.Widget.CanvasRect);

            // Only the widget is compared: the battlefield behind the menu is picked by chance.
            for (var watch = Stopwatch.StartNew(); screen.Likeness(expected, area) < 0.8;)
            {
                Assert.True(watch.Elapsed < Patience, $"{widget.Object} is only {screen.Likeness(expected, area):P0} there.");
                Thread.Sleep(100);
            }
            return area;
        }

        void Click(Button button)
        {
            // The twin is tapped last: See needs it still on the screen that holds the button.
            var area = See(button);
            screen.Do($"sleep 1 mousemove {area.MidX} {area.MidY} click 1");
            twin.Tap(button);
        }
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneSentence() =>
        Assert.Equal((1, "Kelvorin needs a display and could not open one."), Outcome(Start(display: null)));

    /// <summary>The battlefield behind the menus is chosen at random, so the picture is clear wherever that would show through.</summary>
    static SKBitmap ShootWidgets(Studio studio, World world)
    {
        var frame = new Frame();
        world.Draw(frame);
        (frame.Viewpoint, frame.Background) = (null, Color.White);
        // The same frame is shot on white and on black. An opaque pixel comes out alike in both
        // and is kept; one where the background shows through, even partly, differs and becomes
        // transparent.
        using var onWhite = studio.Shoot(frame);
        frame.Background = new(0, 0, 0);
        using var onBlack = studio.Shoot(frame);
        return new(onWhite.Width, onWhite.Height)
        {
            Pixels = [.. onWhite.Pixels.Zip(onBlack.Pixels, (light, dark) => light == dark ? light.WithAlpha(255) : SKColors.Transparent)],
        };
    }

    static SKRectI InPixels(Rect rect)
    {
        float scale = VirtualScreen.Width / Canvas.DesignSize.X;
        var (min, max) = (rect.Min * scale, rect.Max * scale);
        // Canvas coordinates start at the centre with y upwards, pixels at the top left with y
        // downwards. At a scale of 0.5 on an 800 by 600 screen, (100, 50) to (200, 150) becomes
        // (50, -75) to (100, -25), and after the shift by (400, 300) it is (450, 225) to (500,
        // 275).
        var area = SKRectI.Round(new(min.X, -max.Y, max.X, -min.Y));
        area.Offset(WholeScreen.MidX, WholeScreen.MidY);
        return SKRectI.Intersect(area, WholeScreen);
    }

    static (int Code, string LastWords) Outcome(Process copy)
    {
        // The exit code can be read only after the process has ended. Just the last line of the
        // error output is returned, so earlier lines do not disturb the comparison.
        Assert.True(copy.WaitForExit(Patience), "The game is still running.");
        return (copy.ExitCode, copy.StandardError.ReadToEnd().Trim().Split('\n')[^1]);
    }

    void CopyToDisk(KeyValueStore source)
    {
        // Closed when the method returns, so the folder is free again for the game that starts
        // next.
        using var file = StoreFile.Open(Folder, Assert.Fail);
        var store = new KeyValueStore(file);
        foreach (string key in source.Keys.Where(key => source.GetText(key) != ""))
            store.SetText(key, source.GetText(key));
        store.Flush();
    }

    Process Start(string? display)
    {
        // The error output is redirected because Outcome reads the refusal from it.
        copies.Add(Process.Start(new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "none",
                ["XDG_DATA_HOME"] = home.FullName,
                ["CI"] = "true",
            },
        })!);
        return copies[^1];
    }
}
