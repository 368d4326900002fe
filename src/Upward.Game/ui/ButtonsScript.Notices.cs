namespace Upward.Game.Ui;

public sealed partial class ButtonsScript
{
    public void NehvatkaDenegOpen() { }
    public void EatFull() { }
    public void FunFull() { }
    public void StudyFull() { }
    public void AdResultErrorInternet() { }
    public void AdResultError() { }
    public void AdResultSkipped() { }
    public void OtricSobitie() { }
    public void PolojSobitie() { }
    public void NehvatkaDenegClose() { }
}
