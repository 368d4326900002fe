using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Core;

// Start-up: the save read, the loading picture, the guide started or the game restored.
public sealed partial class DoScript
{
    /// <summary>The player's portrait.</summary>
    public PersonajSC PSC = null!;

    private const float NewGamePictureSeconds = 3f, RestoreFirstWait = 0.75f, RestoreSecondWait = 3f;

    /// <summary>The game scene starts: a new game, or the restore of the saved one.</summary>
    public void Start()
    {
        if (Store.HasKey("Obuchenie1"))
        {
            LoadGame();
            return;
        }

        StartRoutine("LoadGameIEObuch", LoadGameIEObuch());
        EdaF = FunF = StudyF = 0.5f;
        ExpF = SaveRanges.EmptyMeter;
        SnapShownMeters();
        MoneyR = 400;
        MoneyRZn = MoneyR;
        MoneyRtext.Text = "400";
        MoneyD = 30;
        MoneyDZn = MoneyD;
        MoneyDtext.Text = "30";
        GS.Obuchenie1Void1();
        LVL = 1;
        NewLevelSC.LevelLoadInt = 1;
        NewLevelSC.PreLoad();
        NewLevelSC.LoadButtons();
        BS.LoadNewMarks(LVL);
        NewLevelSC.LvlText1.Text = "1";
        NewLevelSC.LvlText2.Text = "1";
        BS.Zvuk = 1;
        BS.ZvukOn();
        PSC.PersonajAnim.SetBool(AnimatorParameter.GirlEst, false);
        // nothing else is stored yet: the money keys are written once the guide is done
    }

    /// <summary>Starts the restore of the saved game.</summary>
    public void LoadGame()
    {
        // a restore takes over the loading picture from one already under way
        StopRoutine("LoadGameIEObuch");
        StopRoutine("LoadGameIE");
        StartRoutine("LoadGameIE", LoadGameIE());
    }

    /// <summary>The app was paused or resumed: the store goes to disk.</summary>
    public void OnApplicationPause(bool paused) => Store.Save();

    private IEnumerator<Wait> LoadGameIEObuch()
    {
        LoadImage.SetActive(true);
        yield return Wait.For(NewGamePictureSeconds);
        LoadImage.SetActive(false);
    }

    private IEnumerator<Wait> LoadGameIE()
    {
        RestoreFirstStage();
        yield return Wait.For(RestoreFirstWait);
        RestoreSecondStage();
        yield return Wait.For(RestoreSecondWait);
        LoadImage.SetActive(false);
    }

    // shown values and both sliders of each meter jump to the meter, without a glide
    private void SnapShownMeters()
    {
        FunSval = FunSvalBack = FunF;
        FunS.Value = FunSBack.Value = FunF;
        StudySval = StudySvalBack = StudyF;
        StudyS.Value = StudySBack.Value = StudyF;
        EatSval = EatSvalBack = EdaF;
        EdaS.Value = EdaSBack.Value = EdaF;
        ExpSval = ExpSvalBack = ExpF;
        ExpS.Value = ExpSBack.Value = ExpF;
    }
}
