namespace Kelvorin.Game;

/// <summary>A canvas over the whole game that outlives every scene.</summary>
public sealed class ServiceSheets
{
    public AdCard Ad = null!;
    public PurchaseSheet Purchase = null!;
    public ShareSheet Share = null!;
    public Toast Toast = null!;

    public static ServiceSheets Create()
    {
        var sheets = new ServiceSheets();
        Canvas.Create("Services", DrawOrders.Service).With(ServiceSheetsLayout.Build(sheets)).KeepAcrossScenes();
        return sheets;
    }

    /// <summary>An open sheet takes the back key before the game does.</summary>
    public bool TakeBackPress()
    {
        var open = new Sheet[] { Share, Purchase, Ad }.FirstOrDefault(sheet => sheet.IsShowing);
        open?.Close(accepted: false);
        return open is not null;
    }
}
