using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Theming;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.AlbumTests;

/// <summary>The button that checks a glued sticker in for a challenge, over the sticker that it belongs to.</summary>
public sealed class CheckInButtonTests : KitTest
{
    // The card prints its name and position along its foot, under the video's mark; the button stands on the picture,
    // clear of them and inside the card, so that it covers neither and leaves the place beneath alone.
    [Theory]
    [MemberData(nameof(SpreadTextsTests.Locales), MemberType = typeof(SpreadTextsTests))]
    public void The_check_in_button_stays_on_the_picture_clear_of_the_name(string locale)
    {
        var sticker = SlotPiecesTemplates.Sticker().Get<StickerMapping>()!;
        var challenge = SlotPiecesTemplates.StickerChallenge().Get<StickerChallengeMapping>()!;
        var slot = Kit.Box(sticker.Owner.Transform, challenge.Owner.Transform).Sized(PageKit.SlotSize.X, PageKit.SlotSize.Y);
        Kit.Make(new Canvas()).Holding(slot);
        challenge.CheckInButton.CaptionLabel.Text = Texts(locale)["album.challenge.check_in"];
        RunFrames(2);

        var button = bounds(challenge.CheckInButton.Owner.Transform);
        var card = bounds(slot);
        var video = bounds(sticker.VideoIndicator.Transform);
        var what = $"\"{challenge.CheckInButton.CaptionLabel.Text}\" ({locale}) at {button}";
        Assert.True(button.X >= card.X && button.Right <= card.Right && button.Bottom <= card.Bottom, $"{what} leaves the card {card}");
        Assert.True(button.Y >= video.Bottom, $"{what} covers the video's mark at {video}");
        Assert.True(button.Y >= card.Y + card.Height / 6, $"{what} covers the name along the card's foot");
    }

    // In world units, y up: X and Y are the lower left corner.
    private static (float X, float Y, float Width, float Height, float Right, float Bottom) bounds(Transform transform)
    {
        var (a, b) = (transform.PointToWorld(new(transform.Rect.Min, 0)), transform.PointToWorld(new(transform.Rect.Max, 0)));
        var (x, y) = (System.MathF.Min(a.X, b.X), System.MathF.Min(a.Y, b.Y));
        var (right, top) = (System.MathF.Max(a.X, b.X), System.MathF.Max(a.Y, b.Y));
        return (x, y, right - x, top - y, right, top);
    }
}
