/*
 * Builds the profile window together with its name popup and avatar window. Build lays out
 * picture, identity, statistics and parties, and leaves most of the pieces to helpers. The helpers
 * write the widgets they make into the UserProfileField, or the UIUserProfile, passed to them,
 * which is where the component later finds them.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIUserProfileLayout
{
    /// <summary>
    /// Repeats UIUserProfile.LongestName, which is private to that class. A lower number here would
    /// keep longer allowed names from being typed, and a higher one would let in names that cannot
    /// be saved.
    /// </summary>
    const int NameFieldLimit = 10;

    public static Widget Build()
    {
        var profile = new UIUserProfile();
        // The profile creates this object itself, so it is ready to be filled before the component
        // is attached.
        var parts = profile.profileField;
        // The statistics grid is cut to fit its cells: 2 x 236 + 14 = 486 of 490 across, and 2 x
        // 180 + 14 = 374 down, so a fifth figure needs a new size.
        return Popup("Profile", (1560, 920), out parts.content,
            Title("ui_profile_txt_title"),
            CloseButton(out parts.btnClose),
            Icon(null, 270).At(-570, 240).Keep(out parts.imgAvatar),
            Button("ui_profile_txt_avatar", Tone.Main, out parts.btnChangeSkin, Icons.Skin, 34).Sized(270, 92).At(-570, 44),
            Identity(parts).At(-100, 184),
            Grid((236, 180), columns: 2, gap: 14,
                Stat(Icons.Battle, "ui_profile_txt_wins", out parts.txtTotalWin),
                Stat(Icons.Cards, "ui_menu_txt_cards", out parts.txtCardsObtained),
                Stat(Icons.Castle, "ui_profile_txt_castle", out parts.txtCatleHealth),
                Stat(Icons.Cannon, "ui_profile_txt_cannon", out parts.txtCannonDame)).Sized(490, 374).At(466, 184),
            Parties(profile).At(0, -214))
        .With(profile).With(NamePopup(parts).As(out parts.ShowChangeName), UIChangeSkinLayout.Build().Keep(out parts.uiChangeSkin));
    }

    /// <summary>
    /// The pieces fill the 590 width closely. The name's well and the edit button take 480 + 96 and
    /// leave 14 between them; the id ends at 12 + 290 = 302, and the share button begins at 590 -
    /// 280 = 310. IsLiteral is set on the name alone, the one text here that the player types.
    /// </summary>
    static Widget Identity(UserProfileField parts) => Group(
        Well().Sized(480, 96).In(Anchor.TopLeft).With(
            Caption(null, 52).Fill(new(20, 6)).Restyled(style => style with { IsLiteral = true }).Keep(out parts.txtPlayerName)),
        IconButton(Icons.Edit, Tone.Neutral, out parts.btnChangeName, 96).In(Anchor.TopRight),
        Caption(null, 38).Sized(560, 56).At(0, 48).Aligned(TextAlign.Left).Keep(out parts.txtLevelPlayer),
        Bar(Palette.Neutral, out parts.imgFill).Sized(590, 56).At(0, -16).With(Number("", 30).Fill().Keep(out parts.txtFill)),
        Caption(null, 28).Sized(290, 44).In(Anchor.BottomLeft, 12, 28).Aligned(TextAlign.Left).Tinted(Palette.Timber).Keep(out parts.txtUserID),
        Button("service_share_title", Tone.Neutral, out parts.btnShare, Icons.Share, 34).Sized(280, 92).In(Anchor.BottomRight)).Sized(590, 374);

    /// <summary>
    /// The caption is fixed by its term, while the value starts empty and is set by onInitData each
    /// time the profile is shown.
    /// </summary>
    static Widget Stat(Sprite icon, string term, out Label value) => Well().Sized(236, 180).With(
        Icon(icon, 72).At(-66, 26),
        Caption(null, 42).Sized(130, 64).At(42, 26).Keep(out value),
        Body(term, 26).AlongBottom(70, new(10, 8)));

    /// <summary>
    /// The hero's slot and name share the x of -500 so that the name stays centred under the card.
    /// The troop row gets one tile for each of the TroopSlotCount slots.
    /// </summary>
    static Widget Parties(UIUserProfile profile)
    {
        var parts = profile.profileField;
        var view = Image(Skins.Well(Palette.SkyBlue)).Sized(1420, 360).With(
            Heading(null, 40).In(Anchor.Top, 0, 14).Keep(out parts.txtParty),
            IconButton(Icons.ArrowLeft, Tone.Main, out parts.btnpartyLeft, 88).In(Anchor.Left, 18, -20),
            IconButton(Icons.ArrowRight, Tone.Main, out parts.btnpartyRight, 88).In(Anchor.Right, 18, -20),
            CardTiles.Slot(isHero: true, 0.88f).At(-500, -14).Keep(out profile.cardInPartyHero),
            Number("", 28).Sized(260, 40).At(-500, -150).Keep(out profile.txtNameHero),
            Row(gap: 12, Enumerable.Range(0, UnitCardDataInParty.TroopSlotCount).Select(_ => CardTiles.Slot(isHero: false, 0.88f)))
                .At(118, -14).As(out var troops));
        // Collected once the row exists; RefreshCardDeck matches this list to the party's slots by
        // position.
        profile.cardInPartyTroop = troops.GetAllInChildren<CardInParty>();
        return view;
    }

    /// <summary>
    /// The popup has two handles: nameContent is the panel that the show and hide animations move,
    /// while the widget returned here becomes ShowChangeName, which is switched on and off as a
    /// whole. The half-clear image over the save button starts inactive, and ApplyNameRule shows it
    /// while the name's length is not allowed.
    /// </summary>
    static Widget NamePopup(UserProfileField parts) => Popup("ChangeName", (900, 540), out parts.nameContent,
        Title("ui_profile_txt_name"),
        TextBox(out parts.nameInput, NameFieldLimit).Sized(580, 104).At(-62, 104),
        IconButton(Icons.Dice, Tone.Neutral, out parts.btnRandomName).At(300, 104),
        Body("ui_profile_txt_namerule", 32).Sized(760, 60).At(0, 0).Keep(out parts.txtNameRule),
        Row(gap: 40,
            Button("ui_all_txt_cancel", Tone.Neutral, out parts.btnCancel).Sized(330, 108),
            Button("ui_all_txt_save", Tone.Confirm, out parts.btnCloseChangeName).Sized(330, 108).With(
                Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.35f)).Fill().Inactive().As(out parts.btnGray))).At(Anchor.Bottom, 0, 120));
}
