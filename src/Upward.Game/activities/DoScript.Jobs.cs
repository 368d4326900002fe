using Upward.Game.Activities;

namespace Upward.Game.Core;

// The jobs' operations and the worker achievements' counter.
public sealed partial class DoScript
{
    public void RazdavatListovki() => RunActivity(JobCatalogue.RazdavatListovki);
    public void Gruzchik() => RunActivity(JobCatalogue.Gruzchik);
    public void Pochtalion() => RunActivity(JobCatalogue.Pochtalion);
    public void IgraNagitare() => RunActivity(JobCatalogue.IgraNagitare);
    public void Dostavshik() => RunActivity(JobCatalogue.Dostavshik);
    public void Taksist() => RunActivity(JobCatalogue.Taksist);
    public void Barmen() => RunActivity(JobCatalogue.Barmen);
    public void Adnimistrator() => RunActivity(JobCatalogue.Adnimistrator);
    public void DJvClube() => RunActivity(JobCatalogue.DJvClube);
    public void BirjBroker() => RunActivity(JobCatalogue.BirjBroker);

    /// <summary>
    /// A job's click and one more job towards the three worker achievements. The click comes first,
    /// so a job sounds once, before its turn, even after the counter has stopped at 5,000.
    /// </summary>
    public void RabotaClick()
    {
        GS.ClickSound();
        CountTiered("TrudInt", JobCatalogue.Tiers);
    }
}
