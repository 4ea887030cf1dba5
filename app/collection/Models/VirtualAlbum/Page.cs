/*
 * Describes one page. It defines no equality, so two pages with the same values stay distinct.
 */
namespace Models.VirtualAlbum;

public sealed class Page(string groupUid, string layoutName, PageViewKind viewClass = PageViewKind.Regular)
{
    public string GroupUid => groupUid;
    public string LayoutName => layoutName;
    public PageViewKind ViewClass => viewClass;

    public override string ToString() => layoutName;
}
