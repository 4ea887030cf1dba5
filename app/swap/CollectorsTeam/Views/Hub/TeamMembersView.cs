/*
 * Rebuilds the member rows from scratch on each Render: it sorts a copy of the list, empties the
 * holder and adds one TeamMemberView per member. Rows aren't reused, so a reference to one is of
 * no use after the next Render.
 */
using System;
using System.Globalization;
using CollectorsTeam.Presenters.Hub;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.UI;

namespace CollectorsTeam.Views.Hub;

/// <summary>The members, the most complete album first.</summary>
public sealed class TeamMembersView : View<TeamMembersMapping>
{
    private readonly TeamMemberComparer _order = new();

    [Engine.Injection.PostConstruct]
    public void PostConstruct() => ViewHelper.EmptyTransform(ui.MemberHolder);

    public void Render(List<TeamMemberPresenter> members)
    {
        // Sorting happens in place, so the copy keeps the caller's list in its own order.
        var sorted = new List<TeamMemberPresenter>(members);
        sorted.Sort(_order);
        ViewHelper.EmptyTransform(ui.MemberHolder);
        foreach (var member in sorted)
        {
            ViewHelper.AddChild(ui.MemberHolder, ui.MemberTemplate).Add<TeamMemberView>().Render(member);
        }
    }

    /// <summary>Completion, then golden stickers, both descending, then the names in alphabetical order.</summary>
    public sealed class TeamMemberComparer : IComparer<TeamMemberPresenter>
    {
        public int Compare(TeamMemberPresenter? a, TeamMemberPresenter? b)
        {
            if (a is null || b is null)
            {
                return 0;
            }

            // The operands are swapped to sort downwards: for 80 against 60, 60.CompareTo(80) is
            // negative, which puts the 80 first.
            var byCompletion = b.CompletionPercentage.CompareTo(a.CompletionPercentage);
            var byGolden = b.GoldenStickersAmount.CompareTo(a.GoldenStickersAmount);
            return byCompletion != 0 ? byCompletion
                : byGolden != 0 ? byGolden
                : string.Compare(a.Username, b.Username, CultureInfo.CurrentCulture, CompareOptions.None);
        }
    }
}
