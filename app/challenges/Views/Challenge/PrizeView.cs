/*
 * Chooses between two cards for a prize, one with a remote picture and one without. Init attaches
 * both views, so it must run before Render.
 */
using Challenges.Models;
using Challenges.Views.Challenge.Prize;
using Lumo.Sections;

namespace Challenges.Views.Challenge;

/// <summary>The prize, with its picture when the server has one.</summary>
public sealed class PrizeView : SubSectionView<PrizeMapping>
{
    private NoImageView _noImage;
    private PrizeTextureView _image;

    public override void Init()
    {
        _noImage = ui.NoImage.AddView<NoImageView>();
        _image = ui.Image.AddView<PrizeTextureView>();
        ui.ActiveSelf = false;
    }

    public void Render(ChallengePrize? prize)
    {
        // A null or invalid prize hides the whole part; the cards inside keep their last content
        // until a valid prize comes.
        ui.ActiveSelf = prize is { IsValid: true };
        if (prize is not { IsValid: true })
        {
            return;
        }

        if (prize.HasImage)
        {
            _image.Render(prize);
            _noImage.Hide();
        }
        else
        {
            _image.Hide();
            _noImage.Render(prize);
        }
    }
}
