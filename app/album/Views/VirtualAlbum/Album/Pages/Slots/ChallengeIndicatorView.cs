using Challenges.Models;
using Engine.Injection;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Marks a sticker or a badge that a challenge needs, or that has been checked in for it.</summary>
public sealed class ChallengeIndicatorView : View<ChallengeIndicatorMapping>
{
    /// <summary>Turns the marks so that they stand upright on a landscape sticker.</summary>
    public bool Rotated
    {
        set => Transform.LocalEulerAngles = new(0, 0, value ? 90 : 0);
    }

    public void UpdateStatus(IInChallengeStatus? status)
    {
        ui.Needed.IsActive = status is { needed_for_challenge: true, already_checked_in: false };
        ui.CheckedIn.IsActive = status is { already_checked_in: true };
    }

    [PostConstruct]
    private void init() => UpdateStatus(null);
}
