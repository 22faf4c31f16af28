namespace Kelvorin.Game;

/// <summary>Shows a screenshot with the words that go with it and where it lies, for the player to pass on.</summary>
public sealed class ShareSheet : Sheet
{
    public Image Preview = null!;
    public Label Subject = null!, Message = null!, Location = null!;
    public Button OpenFolderButton = null!;

    string path = "";

    /// <param name="onAnswer">Hears true when the player took the picture to the folder, false when the sheet was closed.</param>
    public void Show(string pngPath, string subject, string text, Action<bool>? onAnswer = null)
    {
        path = Path.GetFullPath(pngPath);
        Preview.Sprite = new("Screenshot", new BitmapPicture(World.Current.CanvasSize, File.ReadAllBytes(path)));
        (Subject.Text, Message.Text, Location.Text) = (subject, text, path);
        Open(onAnswer);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OpenFolderButton.Clicked += () =>
        {
            World.Current.Device.Open(new(Path.GetDirectoryName(path)!));
            Close(accepted: true);
        };
    }
}
