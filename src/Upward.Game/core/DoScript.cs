using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>
/// The game state, every activity and purchase, the turn, the display glide, start-up and restore,
/// the advisor and the director. Split by subject into partial files.
/// </summary>
public sealed partial class DoScript : Behaviour
{
    // ---- references to the other components, set with the scene ----
    public GameScript GS = null!;
    public Ui.ButtonsScript BS = null!;
    public LevelUpSC NewLevelSC = null!;
    public IKeyValueStore Store = null!;

    // ---- needs, experience, money ----
    public float EdaF, FunF, StudyF;
    public float ExpF;
    public int MoneyR;
    public int MoneyD;

    // ---- per-turn deltas ----
    public float EdaK, StudyK, FunK;
    public float ExpK = 0.1f;

    // ---- standing bonuses ----
    public float EdaP;
    public float FunP1;
    public float FunP2;
    public float LN = 0.025f;
    public float L6n, L7n, L8n;
    public float StudyP;
    public int FunDays1, FunDays2;

    public int MoneyRk;
    public int MoneyRp;
    public int MoneyRb;
    public int MoneyDk;
    public float MoneyRZn, MoneyDZn;
    public string BizButName = "";

    // ---- display steps and shown values ----
    public float SpeedFrontF, SpeedBackF, SpeedFrontMinusF, SpeedBackMinusF;
    public float SpeedFrontS, SpeedBackS, SpeedFrontMinusS, SpeedBackMinusS;
    public float SpeedFrontE, SpeedBackE, SpeedFrontMinusE, SpeedBackMinusE;
    public float SpeedFrontExp, SpeedBackExp;
    public float FunSval, FunSvalBack, EatSval, EatSvalBack, StudySval, StudySvalBack, ExpSval, ExpSvalBack;
    public float RaznicaFun, RaznicaEat, RaznicaStudy, RaznicaExp;
    public float RaznicaMoneyR, RaznicaMoneyD;

    public bool LevelUpBool;
    public float fps;
    public int proigral;
    public int EXPAddKol;
    public int EatLossDays, FunLossDays, StudyLossDays;
    public float MoneyPribavlRKoef, MoneyPribavlDKoef;
    public float ExpPerenos;
    public bool OpitZaDost;
    public bool SuccessfulInititalize;
    public int LVL;

    // ---- interface elements driven by the game core ----
    public Slider EdaS = null!, EdaSBack = null!, FunS = null!, FunSBack = null!, StudyS = null!, StudySBack = null!;
    public Slider ExpS = null!, ExpSBack = null!;
    public Label MoneyRtext = null!, MoneyDtext = null!;
    public Widget LoadImage = null!;
    public Widget AddBlocker = null!;
    public ImageWidget StarIcon1Image = null!, StarIcon2Image = null!;
    public Label LvlText1Text = null!, LvlText2Text = null!;

    // advisor and director
    public Widget Sovetnic = null!;
    public Label SovetnicText = null!;
    public Widget SovetnikButton = null!;
    public Button SovetnikButtonCopy = null!;
    public Widget Director = null!;
    public Label DirectorText = null!;
    public Widget DirectorButton = null!;
    public Button DirectorButtonCopy = null!;

    // personal cook and the two leisure subscriptions
    public Button PovarBut = null!;
    public Widget PovarButKupleno = null!, PovarButNeKupleno = null!;
    public Button Fun1B = null!, Fun2B = null!;
    public Widget Fun1Kupleno = null!, Fun1NeKupleno = null!, Fun2Kupleno = null!, Fun2NeKupleno = null!;

    // side panel and loss screen
    public Animator BizPanelAnim = null!;
    public Animator LossMenuAnim = null!;
    public ScrollView DostyagLossBarScrollRect = null!;

    // the turn's half of the cooldown: the cards and their animators, paired by index
    public List<Button> KuldaunsAllButton = [];
    public List<Animator> KuldaunsAllAnim = [];
    /// <summary>The same cards as widgets (one list, seen twice).</summary>
    public IReadOnlyList<Widget> KuldaunsAll => KuldaunsAllButton;

    // ---- sound effects ----
    public AudioSource SoundClickS = null!, SoundSwipeS = null!, SoundBuyS = null!, SoundPovarS = null!,
        SoundParty = null!, SoundPlane = null!, SoundKiss = null!, SoundSovetnic = null!,
        AchfSound = null!, FanfariSound = null!, LosingSound = null!;

    // ---- per-level tables, authored with the scene ----
    public int[] ShowMoneyZN = new int[TopLevel + 1];
    public int[] EXPAddKolZN = new int[TopLevel + 1];
    public string[] AddImageIMG = new string[TopLevel + 1];
}
