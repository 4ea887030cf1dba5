/*
 * Steps from a page to its neighbour, giving null past either end or for an unlisted page.
 */
using Lumo.Collections;

namespace Models.VirtualAlbum;

public sealed class PageList : List<Page>
{
    public Page? NextPage(Page? page) => neighbour(page, 1);

    public Page? PreviousPage(Page? page) => neighbour(page, -1);

    private Page? neighbour(Page? page, int step) =>
        IndexOf(page!) is >= 0 and var index && HasItemAt(index + step) ? this[index + step] : null;
}
