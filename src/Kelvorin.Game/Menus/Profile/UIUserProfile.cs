/*
 * Shows the player's record and parties, and opens the avatar window and the name popup.
 * SetVisible moves the panel onto the canvas and has onInitData fill in the texts, while OnEnabled
 * goes back to the user's current party and draws its cards. The arrows change partySelect, which
 * belongs to this screen and is not written back to the user. The widgets sit in profileField,
 * shared with the name popup's half of the class.
 */
namespace Kelvorin.Game;

/// <summary>The player's name, avatar, record and parties.</summary>
public sealed partial class UIUserProfile : Component, IUITemplate
{
    const int ShownIdLength = 10;
    const string SharedFile = "shared img.png", ShareSubject = "Subject goes here", ShareText = "Hello world!";

    public UserProfileField profileField = new();
    public CardInParty cardInPartyHero = null!;
    public List<CardInParty> cardInPartyTroop = [];
    public Label txtNameHero = null!;

    int partySelect;

    /// <summary>
    /// UIChangeSkin takes its tiles and prices from this list, where an entry's position is the
    /// avatar id.
    /// </summary>
    public ChangeSkinData ChangeSkinData { get; } = World.Current.Resources.Load<ChangeSkinData>("Skins");

    public SceneEnum type => SceneEnum.UIUserProfile;

    /// <summary>Where the panel waits, off the canvas, while it is hidden.</summary>
    static readonly Vector2 Parked = new(-3000, 3700);

    public void SetVisible(bool visible)
    {
        // Set ahead of the check, so the panel is moved even when ShowOrHide ends the call early.
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
        if (!this.ShowOrHide(visible))
            return;
        // Hiding the profile during the name popup's closing animation could leave this set, and
        // save and cancel would then stay dead.
        canClose = false;
        Hub.Scene.ShowInter(type, this);
        onInitData();
    }

    /// <summary>Opening the profile hid the main menu; any other screen has stayed where it was.</summary>
    public void Close()
    {
        if (Hub.Refs.uiHeader.IsOnMainMenu)
            Hub.Refs.uiMainMenu.SetVisible(true);
        SetVisible(false);
    }

    /// <summary>
    /// An index outside the list, such as -1, gives null and falls back to avatar 0, so the list
    /// needs at least one picture.
    /// </summary>
    public void RefreshUI() =>
        profileField.imgAvatar.Sprite = Avatars.All.ElementAtOrDefault(Hub.User.profileUserData.IndexIconSelected) ?? Avatars.All[0];

    public void RefreshCardDeck()
    {
        var party = Hub.User.unitCardDataInParty[partySelect];
        var hero = party.HeroPartyData;
        // Parties count from 0 but their terms from 1: party 0 shows ui_all_txt_party1.
        profileField.txtParty.ShowTerm($"ui_all_txt_party{partySelect + 1}");
        txtNameHero.Text = hero.isUsed ? hero.CardName.Describe().ToUpperInvariant() : "";
        cardInPartyHero.ShowSlot(hero);
        // Tiles and slots are paired by position, and Zip stops at the shorter list, leaving any
        // tiles beyond it as they were.
        foreach (var (tile, slot) in cardInPartyTroop.Zip(party.PartyOrderData))
            tile.ShowSlot(slot);
    }

    protected override void OnCreated()
    {
        var parts = profileField;
        parts.btnClose.Bind("btnCloseUserProfile", Close);
        parts.btnShare.Bind("btnShare", () => World.Current.Device.CaptureScreen(Share));
        parts.btnpartyLeft.Bind("btnpartyLeft", () => TurnParty(-1));
        parts.btnpartyRight.Bind("btnpartyRight", () => TurnParty(1));
        parts.btnChangeSkin.Bind("btnChangeSkin", () =>
        {
            Hub.Scene.AddScene(SceneEnum.UIChangeSkin);
            parts.uiChangeSkin.SetActive(true);
        });
        BindNameButtons();
    }

    protected override void OnEnabled()
    {
        partySelect = Hub.User.currentSelectParty;
        // Going to the shop hides the profile with the avatar window still active, so it is closed
        // here before the profile is seen again.
        profileField.uiChangeSkin.SetActive(false);
        RefreshCardDeck();
        Hub.Refs.uiEffect.AnimShowPopup(profileField.content, null);
    }

    /// <summary>
    /// The name and avatar may have changed while the profile was open, so the header is brought up
    /// to date on leaving.
    /// </summary>
    protected override void OnDisabled() => Hub.Refs.uiHeader.UpdateUserData();

    /// <summary>
    /// A login id comes first and is shown in full. Without one, the local id is used, taken from
    /// the device the first time and kept in the profile; it is stored whole and shortened just for
    /// display.
    /// </summary>
    static string PlayerId(UserProfileData profile)
    {
        if (!string.IsNullOrEmpty(profile.UserIdWithLogin))
            return profile.UserIdWithLogin;
        if (string.IsNullOrEmpty(profile.UserLocalID))
            profile.UserLocalID = World.Current.Device.Identifier;
        // Math.Min guards short ids, as a range past the end would throw: 6 characters show all 6,
        // while 36 show the first 10.
        return profile.UserLocalID[..Math.Min(ShownIdLength, profile.UserLocalID.Length)];
    }

    static void Share(byte[] png)
    {
        // For a cache at /data/game/cache the picture goes in there and folder becomes /data/game.
        // At a root there is no parent, and the cache itself is used.
        string cache = Path.GetFullPath(World.Current.Device.CacheFolder), path = Path.Combine(cache, SharedFile);
        try
        {
            // The cache is a folder of the game's own, in the folder that holds it.
            string folder = Path.GetDirectoryName(cache) ?? cache;
            Directory.CreateDirectory(folder);
            // The inner block closes the file before the path is shared, so the receiving app does
            // not meet one that is still being written.
            using (var file = OwnFile.Create(path, folder, line => Log.print(line, true)))
                file.Write(png);
            Platform.Current.Share(path, ShareSubject, ShareText,
                shared => Log.print($"Share result: {(shared ? "Shared" : "NotShared")}, selected app: {(shared ? "folder" : "")}", false));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Platform.Current.Toast(exception.Message);
            Log.print("Share result: NotShared, selected app: ", false);
        }
    }

    void onInitData()
    {
        // level counts from 0: it indexes the table directly and is shown plus one, so level 4 in
        // a table of 50 reads 5/50. It must stay below table.Count. The bar is filled by the share
        // of that row's MaxExp, so 30 of 120 gives 0.25.
        var (parts, user, table) = (profileField, Hub.User, Hub.Scene.baseLevelPlayer);
        var (level, exp) = (user.levelPlayer.level, user.levelPlayer.currentExp);
        // A name popup left open when the profile was hidden must not come back with it.
        parts.ShowChangeName.SetActive(false);
        parts.txtLevelPlayer.Text = $"{this.GetLocalStringByKey("ui_all_txt_level")} {level + 1}/{table.Count}";
        parts.txtUserID.Text = PlayerId(user.userProfileData);
        parts.txtTotalWin.Text = $"{user.TotalWin}";
        parts.txtCardsObtained.Text = $"{user.cardCollection.Count}/{Hub.Refs.cardInventory.ListCardInList.Count}";
        parts.txtPlayerName.Text = PlayerName;
        (parts.txtCannonDame.Text, parts.txtCatleHealth.Text) = ($"{Hub.Scene.CannonDame}", $"{Hub.Scene.CastleHP}");
        (parts.imgFill.FillAmount, parts.txtFill.Text) = ((float)exp / table[level].MaxExp, $"{exp}/{table[level].MaxExp}");
        RefreshUI();
    }

    void TurnParty(int by)
    {
        // PartyCount is added so that a step left from 0 does not go negative: with 3 parties, (0
        // - 1 + 3) % 3 = 2, and a step right from 2 gives 0.
        partySelect = (partySelect + by + UserData.PartyCount) % UserData.PartyCount;
        RefreshCardDeck();
    }
}

/// <summary>
/// Holds the widgets of the profile window and its name popup. UIUserProfileLayout fills the
/// fields; null! merely silences the compiler, so one that the layout leaves out stays null and
/// fails at first use.
/// </summary>
public sealed class UserProfileField
{
    public Widget content = null!, ShowChangeName = null!, nameContent = null!, btnGray = null!;
    public Label txtNameRule = null!;
    public Image imgAvatar = null!, imgFill = null!;
    public Label txtLevelPlayer = null!, txtPlayerName = null!, txtFill = null!, txtUserID = null!, txtParty = null!;
    public Label txtCatleHealth = null!, txtCannonDame = null!, txtTotalWin = null!, txtCardsObtained = null!;
    public Button btnClose = null!, btnChangeName = null!, btnShare = null!, btnChangeSkin = null!, btnpartyLeft = null!, btnpartyRight = null!;
    /// <summary>
    /// btnCloseChangeName is the save button of the name popup, and btnCancel closes it without
    /// storing the name.
    /// </summary>
    public Button btnCloseChangeName = null!, btnCancel = null!, btnRandomName = null!;
    public TextField nameInput = null!;
    public UIChangeSkin uiChangeSkin = null!;
}
