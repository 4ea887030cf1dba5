/*
 * Tells the view whether the album is complete, when it is prepared and again at each update of
 * the player's data. The view's rewards signal switches to the collection rewards section.
 */
using Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace AlbumReward.Views.Main;

public sealed class CompletionRewardsMediator : SubSectionMediator<CompletionRewardsView>
{
    public const long CompletePercentage = 100;

    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    protected override void Init()
    {
        EarlyListeners.Register(OwnUserInfoController.OwnUserInfoUpdated, render);
        Listeners.Register(View.GetRewardsSignal, () => Switcher.To("CollectionRewards"));
    }

    protected override void Prepare() => render();

    /// <summary>
    /// Only exactly 100 counts as complete; 99 does not.
    /// </summary>
    private void render() => View.Render(OwnUserInfoController.OwnUserInfo.album_completion_perc == CompletePercentage);
}
