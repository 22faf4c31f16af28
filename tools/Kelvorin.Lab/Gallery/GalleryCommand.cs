/*
 * Builds the gallery command: Create declares its argument and options and attaches the action
 * that runs on invocation. The action checks the size first, then opens a Gallery on the folder
 * and runs the shots. The exit code is 2 for a malformed size, 0 when Run returns zero and 1
 * otherwise.
 */
using System.CommandLine;

namespace Kelvorin.Lab;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures and sounds go" };
        var size = new Option<string>("--size") { Description = "WxH in pixels", DefaultValueFactory = _ => "1280x720" };
        var language = new Option<string>("--language") { Description = "English, Spanish, German or Russian", DefaultValueFactory = _ => "English" };
        var only = new Option<string>("--only") { Description = "A pattern for the Class.Method names of the shots to take", DefaultValueFactory = _ => "" };

        var command = new Command("gallery", "Draws every screen, popup and kind of battle, and writes out every sound") { folder, size, language, only };
        command.SetAction(given =>
        {
            // "1280x720" splits into exactly two parts that parse to 1280 and 720; "1280" fails
            // the list pattern and "ax720" fails the parse.
            if (given.GetValue(size)!.Split('x') is not [var w, var h] || !int.TryParse(w, out int width) || !int.TryParse(h, out int height))
            {
                Console.Error.WriteLine("A size is written like 1280x720.");
                return 2;
            }
            using var gallery = new Gallery(given.GetValue(folder)!, (width, height), given.GetValue(language)!);
            return gallery.Run(given.GetValue(only)!) == 0 ? 0 : 1;
        });
        return command;
    }
}
