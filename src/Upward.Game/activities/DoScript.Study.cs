using Upward.Game.Activities;

namespace Upward.Game.Core;

// The study menu's operations and the study achievements' counter.
public sealed partial class DoScript
{
    public void ShoditNaParu() => RunActivity(StudyCatalogue.ShoditNaParu);
    public void SpisatDomasku() => RunActivity(StudyCatalogue.SpisatDomasku);
    public void PolistatKonspekti() => RunActivity(StudyCatalogue.PolistatKonspekti);
    public void PochitatWiki() => RunActivity(StudyCatalogue.PochitatWiki);
    public void KupitRefirat() => RunActivity(StudyCatalogue.KupitRefirat);
    public void ShoditNaDop() => RunActivity(StudyCatalogue.ShoditNaDop);
    public void PodarokPrepodu() => RunActivity(StudyCatalogue.PodarokPrepodu);
    public void NanyatRepera() => RunActivity(StudyCatalogue.NanyatRepera);
    public void ZabuhSPrepodom() => RunActivity(StudyCatalogue.ZabuhSPrepodom);

    /// <summary>One more study activity towards the three study achievements; it stops counting at 3,000.</summary>
    public void SchoolClick() => CountTiered("StudyInt", StudyCatalogue.Tiers);
}
