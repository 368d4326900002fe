using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>Owned items, the achievement slots and counters, the guide's progress and the sound operations.</summary>
public sealed partial class GameScript : Behaviour
{
    public Ui.ButtonsScript BSSC = null!;
    public DoScript DOSC = null!;
    public IKeyValueStore Store = null!;

    public int[] BizB = new int[10];
    public int HouseActives;
    public int[] HouseK = new int[6];
    public int[] CarK = new int[8];
    public int[] GirlK = new int[8];
    public int ActiveGirl;
    public int WearActive;
    public int[] WearK = new int[8];
    public int[] Acses = new int[22];
    public int PovarB;
    public int Jenidba;
    public int[] Dostyag = new int[30];
    public int DostyagKolvo;
    public int DostyagNew;
    public int D2int, D5int, D6int, D7int, D13int, D14int, D18int, D21int, D24int, D27int, D28int, D29int;
    public int TrudInt, StudyInt, TranjInt, ZarabInt;
    public string DostName = "";
    public int Obuchenie1;

    /// <summary>The guide's step counter.</summary>
    public int ObuchInt;

    /// <summary>The loss screen's list of earned achievements.</summary>
    public Widget DostyagLossContent = null!;
}
