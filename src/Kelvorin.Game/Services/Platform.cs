using System.Net.NetworkInformation;

namespace Kelvorin.Game;

/// <summary>The services around the game, as a desktop has them.</summary>
public sealed class Platform
{
    static readonly PerRun<Platform> Instance = new(() => new(new()));

    volatile bool networkIsAvailable;
    bool isWatchingNetwork;

    Platform(Launch launch)
    {
        string? folder = launch.DataFolder;
        var settings = Settings = (launch.Settings ?? (folder is null ? new() : ServiceSettings.Load(folder))).WithUsableTimeout();
        IsEditor = launch.IsEditor;
        RemoteConfig = new DocumentRemoteConfig(settings);
        Analytics = new(folder is null ? null : Path.Combine(folder, "logs", "analytics.jsonl"), folder: folder);
        // A folder that the player names is theirs, wherever it leads; the default one is part of the game's own folder.
        string gameFolder = folder ?? World.Current.Device.CacheFolder;
        GameServices = settings is { CloudFolder: { } named, CloudFolderUnknown: null } ? new FolderGameServices(named)
            : new FolderGameServices(Path.Combine(gameFolder, "cloud"), gameFolder, settings.CloudFolderUnknown);
        TimeEndpoint = new(settings);
    }

    public static Platform Current => Instance.Value;

    public ServiceSettings Settings { get; }
    public bool IsEditor { get; }
    public IRemoteConfig RemoteConfig { get; }
    public AnalyticsLog Analytics { get; }
    public IGameServices GameServices { get; }
    public TimeEndpoint TimeEndpoint { get; }
    public IAdService Ads => field ??= new TipCardAds(Sheets.Ad);
    public IStore Store => field ??= new FreeStore(Sheets.Purchase);

    /// <summary>What the services show over the game.</summary>
    public ServiceSheets Sheets => field ??= ServiceSheets.Create();

    /// <summary>Services on this machine can always be reached; the others need a network. Cheap enough to ask every frame.</summary>
    public bool IsReachable => !(NeedsNetwork(Settings.RemoteConfig) || NeedsNetwork(Settings.TimeEndpoint)) || NetworkIsAvailable;

    // Asking the system is slow, so its answer is kept, and changed when the system tells of a change.
    bool NetworkIsAvailable
    {
        get
        {
            if (!isWatchingNetwork)
            {
                isWatchingNetwork = true;
                NetworkChange.NetworkAvailabilityChanged += (_, change) => networkIsAvailable = change.IsAvailable;
                networkIsAvailable = NetworkInterface.GetIsNetworkAvailable();
            }
            return networkIsAvailable;
        }
    }

    public static void Install(Launch launch) => Instance.Value = new(launch);

    public void Toast(string text) => Sheets.Toast.Show(text);

    public void Share(string pngPath, string subject, string text, Action<bool>? onAnswer = null) =>
        Sheets.Share.Show(pngPath, subject, text, onAnswer);

    /// <summary>Who the game is, to the store whose page the rate buttons open.</summary>
    public const string ApplicationId = "kelvorin";

    /// <summary>The store's page of this game: the rate address, with the game named by its "id".</summary>
    public static string? StorePageOf(string? rateAddress)
    {
        if (Web.AddressOf(rateAddress) is not { } address)
            return rateAddress;
        string query = address.Query.TrimStart('?');
        var page = new UriBuilder(address) { Query = (query.Length > 0 ? query + "&" : "") + "id=" + Uri.EscapeDataString(ApplicationId) };
        return page.Uri.AbsoluteUri;
    }

    public void OpenStorePage() => OpenPage(StorePageOf(Settings.RatePage));

    public void OpenPage(string? address)
    {
        if (Web.AddressOf(address) is { } page)
            World.Current.Device.Open(page);
        else
            Toast(World.Current.Localisation.Translate("service_no_page"));
    }

    static bool NeedsNetwork(string? address) => Web.AddressOf(address) is { IsLoopback: false };
}
