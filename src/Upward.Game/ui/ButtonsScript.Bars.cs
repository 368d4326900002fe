namespace Upward.Game.Ui;

public sealed partial class ButtonsScript
{
    public void EatBarActive() { }
    public void FunBarActive() { }
    public void StudyBarActive() { }
    public void RabotaBarActive() { }
    public void BiznesBarActive() { }
    public void OdejdaBarActive() { }
    public void AccsesBarActive() { }
    public void LoveBarActive() { }
    public void CarBarActive() { }
    public void HouseaBarActive() { }
    public void Perekl() { }
    public void CloseBar() { }
    public void CloseBarUdobniy() { }
    public void KuldaunBlocker() { }
    public void ExitVoid() { }
    public void CancelExitVoid() { }
    public void SettingsActive() { }
    public void SettingsClose() { }
}
