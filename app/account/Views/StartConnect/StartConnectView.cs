/*
 * Gives the section a view that needs no set-up, so Init stays empty.
 */
using Lumo.Sections;

namespace Account.Views.StartConnect;

public sealed class StartConnectView : SectionView
{
    public override void Init()
    {
    }
}
