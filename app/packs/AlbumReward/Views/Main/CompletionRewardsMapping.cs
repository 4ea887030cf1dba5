/*
 * Holds the reference to the button that fetches the rewards.
 */
using Engine;
using Lumo.Mediation;

namespace AlbumReward.Views.Main;

public sealed class CompletionRewardsMapping : ViewMapping
{
    public Button GetRewardsButton;
}
