using Lumo.Signals;
using RareItems.Models;

namespace RareItems.Controllers;

public interface IOverviewController
{
    /// <summary>The last good answer; empty before the first.</summary>
    OverviewInfo Info { get; }

    Signal OverviewChanged { get; }

    /// <summary>Asks again, and blocks input until the answer.</summary>
    void Refresh();
}
