namespace Upward.Game.Core;

public sealed partial class DoScript
{
    public void KlyanchitEdu() { }
    public void ZavaritDoshik() { }
    public void ButerStea() { }
    public void SvaritPelmeni() { }
    public void ZakupitVavtomate() { }
    public void SgonyatZaShavoi() { }
    public void PoestVMake() { }
    public void ZakazatPiccu() { }
    public void PoestVkafe() { }
    public void ShoditVRestoran() { }
    public void LichniyPovar() { }
    public void PokupkaDif() { }
}
