/*
 * Lays out the sticker album as an ordered list of chapters, each an Entry with its codes, its
 * pages and the bookmarks that point at them. Most chapters come from doublePage; those with more
 * pages or a different bookmark are spelled out in Mapping. The order of that list is the page
 * order, and the team chapters are spread into it from GroupUids.Teams, so reordering either one
 * moves pages in the book. Mapping is built once, when the class is initialised, and then shared
 * by its readers.
 */
using System.Linq;
using Lumo.Collections;
using Models.VirtualAlbum;
using Entry = Models.VirtualAlbum.PagesMapping.Entry;

public static partial class AppConfig
{
    public static class VirtualAlbum
    {
        public static class Album
        {
            public const int GroupOffset = 200;
            public const int PositionOffset = 100;

            public static readonly string[] Positions = ["fix"];

            /// <summary>A guest has to connect an account before gluing a sticker of these.</summary>
            public static readonly List<string> GroupsWithRequireRegistration = ["KTQ", "golden_KTQ"];

            /// <summary>Every chapter that the book can have, in page order.</summary>
            public static readonly PagesMapping Mapping =
            [
                doublePage("Initial").OverrideViewClass(PageViewKind.Initial),
                doublePage("KTQ"),
                .. GroupUids.Teams.Select(doublePage),
                doublePage("DreamTeam").OverrideViewClass(PageViewKind.DreamTeam),
                doublePage("LNAOU"),
                doublePage("LLATAM"),
                doublePage("LEURO"),
                doublePage("LROW"),
                new Entry("Poster", "Poster", "Poster_a", "Poster_b", "Poster_c", "Poster_d")
                    .AddBookmark("Poster", "Poster_a")
                    .AddHiddenBookmark("Poster", "Poster_1", "Poster_a")
                    .AddHiddenBookmark("Poster", "Poster_2", "Poster_c"),
                doublePage("Update"),
                new Entry("tavelo_back_ambro_front", "QXB", "TAVELO_BACK_AMBRO_FRONT_a", "TAVELO_BACK_AMBRO_FRONT_b")
                    .AddBookmark("QXB", "TAVELO_BACK_AMBRO_FRONT_a"),
                new Entry("QXB", "QXB", "QXB_a", "QXB_b", "QXB_c", "QXB_d", "QXB_e", "QXB_f")
                    .AddHiddenBookmark("QXB", "QXB_1", "QXB_a")
                    .AddHiddenBookmark("QXB", "QXB_2", "QXB_c")
                    .AddHiddenBookmark("QXB", "QXB_3", "QXB_e"),
                new Entry("achievements", "achievements", "ACH_a", "ACH_b")
                    .AddBookmark("achievements", "ACH_a")
                    .OverrideViewClass(PageViewKind.Achievements),
                doublePage("Trophy"),
            ];

            /// <summary>
            /// Makes a chapter of two pages with a bookmark on the first: "KTQ" gives the pages
            /// "KTQ_a" and "KTQ_b" and a bookmark "KTQ" at "KTQ_a".
            /// </summary>
            private static Entry doublePage(string code) =>
                new Entry(code, code, $"{code}_a", $"{code}_b").AddBookmark(code, $"{code}_a");
        }
    }
}
