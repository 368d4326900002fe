/*
 * Holds the labels that ProgressLabel hands out by slot number; each must be assigned before its
 * text is first written, as null! only silences the compiler.
 */
using Upward.Game.Platform;

namespace Upward.Game.Core;

// The progress labels of the counted achievement slots.
public sealed partial class GameScript
{
    public Label D5intText = null!, D6intText = null!;
    public Label D2intText = null!, D7intText = null!, D13intText = null!, D14intText = null!, D18intText = null!,
        D21intText = null!, D24intText = null!, D27intText = null!, D28intText = null!, D29intText = null!;
    /// <summary>
    /// The digit is the stage, not the slot: these belong to slots 2, 11 and 19.
    /// </summary>
    public Label Trud1Text = null!, Trud2Text = null!, Trud3Text = null!;
    public Label StudyIntText1 = null!, StudyIntText2 = null!, StudyIntText3 = null!;
    public Label TranjIntText1 = null!, TranjIntText2 = null!, TranjIntText3 = null!;
    public Label ZarabIntText1 = null!, ZarabIntText2 = null!, ZarabIntText3 = null!;
}
