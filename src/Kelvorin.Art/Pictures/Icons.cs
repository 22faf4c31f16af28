/*
 * Gives the drawings under "Icons/" names in code, so that callers need not spell paths. A picture
 * property passes its fixed path to SvgLibrary.Get again at every read, since nothing is kept
 * here. The paths are plain strings: renaming a property does not rename its drawing, and a
 * misspelt path still compiles. Faction and UnitKind build their paths from a name given at run
 * time, so those names and the drawings' names have to change together. HandFingertip is measured
 * on the Hand drawing and must be measured again if that drawing changes.
 */
namespace Kelvorin.Art;

/// <summary>The small pictures of the menus and the battle screen. All are square but the card back, which is 3:4.</summary>
public static class Icons
{
    // Buttons and marks
    public static Sprite Close => SvgLibrary.Get("Icons/Close");
    public static Sprite Back => SvgLibrary.Get("Icons/Back");
    public static Sprite Check => SvgLibrary.Get("Icons/Check");
    public static Sprite Plus => SvgLibrary.Get("Icons/Plus");
    public static Sprite Minus => SvgLibrary.Get("Icons/Minus");
    public static Sprite Play => SvgLibrary.Get("Icons/Play");
    public static Sprite Pause => SvgLibrary.Get("Icons/Pause");
    public static Sprite Speed => SvgLibrary.Get("Icons/Speed");
    /// <summary>
    /// A drawing of its own, not a variant made from Speed, so a change of style has to be made in
    /// both.
    /// </summary>
    public static Sprite FastSpeed => SvgLibrary.Get("Icons/FastSpeed");
    public static Sprite Replay => SvgLibrary.Get("Icons/Replay");
    public static Sprite Next => SvgLibrary.Get("Icons/Next");
    public static Sprite Exit => SvgLibrary.Get("Icons/Exit");
    public static Sprite Home => SvgLibrary.Get("Icons/Home");
    public static Sprite Edit => SvgLibrary.Get("Icons/Edit");
    public static Sprite ArrowLeft => SvgLibrary.Get("Icons/ArrowLeft");
    public static Sprite ArrowRight => SvgLibrary.Get("Icons/ArrowRight");
    public static Sprite ArrowUp => SvgLibrary.Get("Icons/ArrowUp");
    public static Sprite ArrowDown => SvgLibrary.Get("Icons/ArrowDown");
    public static Sprite Upgrade => SvgLibrary.Get("Icons/Upgrade");
    public static Sprite Lock => SvgLibrary.Get("Icons/Lock");
    public static Sprite Info => SvgLibrary.Get("Icons/Info");
    public static Sprite Success => SvgLibrary.Get("Icons/Success");
    public static Sprite Failure => SvgLibrary.Get("Icons/Failure");
    public static Sprite Alert => SvgLibrary.Get("Icons/Alert");
    public static Sprite Tip => SvgLibrary.Get("Icons/Tip");
    public static Sprite Clock => SvgLibrary.Get("Icons/Clock");
    public static Sprite Video => SvgLibrary.Get("Icons/Video");

    // What the player earns and spends
    public static Sprite Coin => SvgLibrary.Get("Icons/Coin");
    /// <summary>
    /// A single picture for menus and prices; the heaps that grow with a tier come from
    /// ShopPictures.Gems.
    /// </summary>
    public static Sprite Gem => SvgLibrary.Get("Icons/Gem");
    public static Sprite Cup => SvgLibrary.Get("Icons/Cup");
    public static Sprite Exp => SvgLibrary.Get("Icons/Exp");
    public static Sprite Star => SvgLibrary.Get("Icons/Star");
    /// <summary>
    /// Nothing here ties this to Star. A row that shows two stars out of three asks for Star twice
    /// and for this once.
    /// </summary>
    public static Sprite StarEmpty => SvgLibrary.Get("Icons/StarEmpty");
    public static Sprite Food => SvgLibrary.Get("Icons/Food");
    public static Sprite Population => SvgLibrary.Get("Icons/Population");
    public static Sprite Piece => SvgLibrary.Get("Icons/Piece");
    /// <summary>
    /// Needs a box of its own shape: at 96 high it is 72 wide, and a square box would stretch it or
    /// leave gaps.
    /// </summary>
    public static Sprite CardBack => SvgLibrary.Get("Icons/CardBack");

    // The battle
    public static Sprite OrderAttack => SvgLibrary.Get("Icons/OrderAttack");
    public static Sprite OrderDefend => SvgLibrary.Get("Icons/OrderDefend");
    public static Sprite OrderHold => SvgLibrary.Get("Icons/OrderHold");
    public static Sprite Castle => SvgLibrary.Get("Icons/Castle");
    public static Sprite Cannon => SvgLibrary.Get("Icons/Cannon");
    /// <summary>
    /// UnitKind also returns this one. It matches on nameof(Hero), so renaming the property changes
    /// the name that UnitKind recognises.
    /// </summary>
    public static Sprite Hero => SvgLibrary.Get("Icons/Hero");
    public static Sprite Troops => SvgLibrary.Get("Icons/Troops");
    public static Sprite Versus => SvgLibrary.Get("Icons/Versus");
    /// <summary>
    /// One fixed picture. The flags of the language menu are found by name through the Flags class,
    /// under another folder.
    /// </summary>
    public static Sprite Flag => SvgLibrary.Get("Icons/Flag");
    public static Sprite JoystickBase => SvgLibrary.Get("Icons/JoystickBase");
    /// <summary>
    /// Separate from JoystickBase, so the knob can move while the base stays where it is.
    /// </summary>
    public static Sprite JoystickKnob => SvgLibrary.Get("Icons/JoystickKnob");

    // Menu entries
    public static Sprite Battle => SvgLibrary.Get("Icons/Battle");
    /// <summary>
    /// The menu's picture of a map. The pages of the level map itself are in Maps.
    /// </summary>
    public static Sprite Map => SvgLibrary.Get("Icons/Map");
    public static Sprite Shop => SvgLibrary.Get("Icons/Shop");
    public static Sprite Cards => SvgLibrary.Get("Icons/Cards");
    public static Sprite Achievements => SvgLibrary.Get("Icons/Achievements");
    public static Sprite Quests => SvgLibrary.Get("Icons/Quests");
    public static Sprite Calendar => SvgLibrary.Get("Icons/Calendar");
    public static Sprite Gift => SvgLibrary.Get("Icons/Gift");
    public static Sprite Sale => SvgLibrary.Get("Icons/Sale");
    public static Sprite Rank => SvgLibrary.Get("Icons/Rank");
    public static Sprite Skin => SvgLibrary.Get("Icons/Skin");
    public static Sprite Dice => SvgLibrary.Get("Icons/Dice");
    public static Sprite Folder => SvgLibrary.Get("Icons/Folder");

    // Settings
    public static Sprite Settings => SvgLibrary.Get("Icons/Settings");
    public static Sprite Music => SvgLibrary.Get("Icons/Music");
    public static Sprite Sound => SvgLibrary.Get("Icons/Sound");
    public static Sprite Language => SvgLibrary.Get("Icons/Language");
    public static Sprite SignIn => SvgLibrary.Get("Icons/SignIn");
    public static Sprite Cloud => SvgLibrary.Get("Icons/Cloud");
    public static Sprite Rate => SvgLibrary.Get("Icons/Rate");
    public static Sprite Feedback => SvgLibrary.Get("Icons/Feedback");
    public static Sprite Share => SvgLibrary.Get("Icons/Share");

    // A card's stats
    public static Sprite Health => SvgLibrary.Get("Icons/Health");
    public static Sprite Damage => SvgLibrary.Get("Icons/Damage");
    public static Sprite Armour => SvgLibrary.Get("Icons/Armour");
    public static Sprite Crit => SvgLibrary.Get("Icons/Crit");
    /// <summary>
    /// Not the same drawing as Speed, which stands among the buttons.
    /// </summary>
    public static Sprite AttackSpeed => SvgLibrary.Get("Icons/AttackSpeed");
    public static Sprite MoveSpeed => SvgLibrary.Get("Icons/MoveSpeed");
    public static Sprite CoolDown => SvgLibrary.Get("Icons/CoolDown");
    public static Sprite Cost => SvgLibrary.Get("Icons/Cost");
    public static Sprite Slot => SvgLibrary.Get("Icons/Slot");
    public static Sprite Target => SvgLibrary.Get("Icons/Target");

    /// <summary>The tutorial's glove, pointing straight up.</summary>
    public static Sprite Hand => SvgLibrary.Get("Icons/Hand");

    /// <summary>Where <see cref="Hand"/> points, as a share of its size from the top left corner.</summary>
    public static Vector2 HandFingertip => new(0.375f, 0.03f);

    /// <summary>
    /// The name goes into the path unchanged, with no check here: Faction("Red") asks for
    /// "Icons/FactionRed". A new faction therefore needs a drawing whose name ends in exactly the
    /// same text.
    /// </summary>
    public static Sprite Faction(string name) => SvgLibrary.Get($"Icons/Faction{name}");

    /// <summary>
    /// Heroes share the battle screen's picture, and other kinds have a drawing with the prefix
    /// "Kind". The comparison is exact, so "Hero" gives "Icons/Hero", while "hero" would ask for
    /// "Icons/Kindhero".
    /// </summary>
    public static Sprite UnitKind(string name) => name == nameof(Hero) ? Hero : SvgLibrary.Get($"Icons/Kind{name}");
}
