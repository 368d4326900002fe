using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>Menus and navigation with their input locks, the notices, the sound switch and the exit prompt.</summary>
public sealed partial class ButtonsScript : Behaviour
{
    public DoScript DOSC = null!;
    public GameScript GSSC = null!;
    public IKeyValueStore Store = null!;
    public IDevice Device = null!;
    public KeyInput Keys = new();

    // ---- bars ----
    public bool DoPanelActive;
    public Widget EatBar = null!, FunBar = null!, StudyBar = null!, RabotaBar = null!, BiznesBar = null!,
        OdejdaBar = null!, AccsesBar = null!, LoveaBar = null!, CarBar = null!, HouseBar = null!;
    public Widget EatRect = null!, FunRect = null!, StudyRect = null!, RabotaRect = null!, BiznesRect = null!,
        OdejdaRect = null!, AccsesRect = null!, LoveRect = null!, CarRect = null!, HouseRect = null!;
    public ScrollView DoBarScrollRect = null!;
    public Animator DoBarAnim = null!;
    public Widget DoNamePanel = null!;
    public Label DoNamePanelText = null!;
    public Widget VerhButtonController = null!;
    public List<Button> VerhButtonsCopy = [];
    /// <summary>The buttons the turn's and a menu's locks hold: the bars' buttons and every activity card.</summary>
    public List<Button> KuldaunButtonCopy = [];
    /// <summary>The same buttons as widgets (one list, seen twice).</summary>
    public IReadOnlyList<Widget> KuldaunButton => KuldaunButtonCopy;
    public Button EatButtonCopy = null!, FunButtonCopy = null!, StudyButtonCopy = null!, RabotaButtonCopy = null!, BiznesButtonCopy = null!;
    public Button DonatButtonCopy = null!;
    public Button CloseBarButtonCopy = null!, ObmenButtonCopy = null!;
    public Animator BiznesPanelAnim = null!;
    public Widget DostyagMenu = null!, DonatMenu = null!, SettingsMenu = null!;
    public Widget ExitPanel = null!;

    // ---- notices ----
    public Animator NehvatkaDenegPanelAnim = null!;
    public Label NehvatkaText = null!;
    public Widget NehvatkaDenegButton = null!;
    public Button NehvatkaDenegButtonCopy = null!;
    /// <summary>
    /// These labels serve as colour swatches: notices, forecast prices and the saved sign copy
    /// their Color.
    /// </summary>
    public Label ColorWhite = null!, ColorGreen = null!, ColorRed = null!;

    // ---- sound ----
    public int Zvuk = 1;
    /// <summary>
    /// Each button is shown for the switch it offers: the ON button while the sound is off, the OFF
    /// button while it is on.
    /// </summary>
    public Button ZvukButtonON = null!, ZvukButtonOFF = null!;
    public AudioSource SoundDrumLvlup = null!, SoundFanfLvlUp = null!;

    /// <summary>The new-achievements badge.</summary>
    public Widget DostyagNewImg = null!;
}
