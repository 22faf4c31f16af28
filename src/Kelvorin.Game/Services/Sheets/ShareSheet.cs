namespace Kelvorin.Game;

/// <summary>Shows a screenshot and where it lies, for the player to pass on.</summary>
public sealed class ShareSheet : Sheet
{
    public Image Preview = null!;
    public Label Location = null!;
    public Button OpenFolderButton = null!;

    string path = "";

    public void Show(string pngPath)
    {
        path = Path.GetFullPath(pngPath);
        Preview.Sprite = new("Screenshot", new BitmapPicture(World.Current.CanvasSize, File.ReadAllBytes(path)));
        Location.Text = path;
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OpenFolderButton.Clicked += () => World.Current.Device.Open(new(Path.GetDirectoryName(path)!));
    }
}
