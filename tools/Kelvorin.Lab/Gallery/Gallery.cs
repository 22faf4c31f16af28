using System.Reflection;
using System.Text.RegularExpressions;
using Kelvorin.Desktop;

namespace Kelvorin.Lab;

/// <summary>Marks a static method that takes a <see cref="Gallery"/>, plays the game to some state and shoots it.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotsAttribute : Attribute;

/// <summary>Draws the game's screens and battles through the real renderer, into a folder.</summary>
sealed class Gallery(string folder, (int Width, int Height) size, string language) : IDisposable
{
    readonly Studio studio = new(size.Width, size.Height);
    readonly Frame frame = new();

    public string Folder => folder;
    public string Language => language;

    /// <summary>For a game in a window of the gallery's shape.</summary>
    public GameSetup Setup => new() { WindowSize = new(size.Width, size.Height) };

    /// <summary>Runs the shots whose "Class.Method" matches, and tells how many of them failed.</summary>
    public int Run(string only)
    {
        Directory.CreateDirectory(folder);
        var shots = typeof(Gallery).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotsAttribute)) && Regex.IsMatch(NameOf(method), only, RegexOptions.IgnoreCase));
        return shots.Count(method => !TryRun(method));
    }

    /// <summary>As <see cref="HeadlessGame.Veteran"/>, in the gallery's language and shape.</summary>
    public HeadlessGame Veteran(int levelsWon = 3, Action<UserData>? edit = null) => HeadlessGame.Veteran(levelsWon, save =>
    {
        save.Language = language;
        edit?.Invoke(save);
    }, Setup);

    /// <param name="settle">Seconds to let the screen's opening motions play first.</param>
    public void Shoot(HeadlessGame game, string name, float settle = 1)
    {
        game.Send(new InputEvent.PointerMoved(game.World.Input.Pointer.IsHeld ? game.World.Input.Pointer.Point : new(1e5f)));
        game.Wait(settle);
        game.World.Draw(frame);
        Shoot(frame, name);
    }

    public void Shoot(Frame staged, string name)
    {
        studio.Shoot(staged, Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
        foreach (var text in studio.Renderer.CrampedTexts)
            Console.WriteLine($"  cramped: {text}");
    }

    public void Dispose() => studio.Dispose();

    static string NameOf(MethodInfo shots) => $"{shots.DeclaringType!.Name}.{shots.Name}";

    bool TryRun(MethodInfo shots)
    {
        try
        {
            shots.CreateDelegate<Action<Gallery>>()(this);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{NameOf(shots)} failed: {exception}");
            return false;
        }
    }
}
