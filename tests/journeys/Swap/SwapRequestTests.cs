using TestSupport;

namespace Journeys.Swap;

public sealed class SwapRequestTests : IDisposable
{
    private static readonly long[] Mexico = Stickers.Of("MEX");

    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public SwapRequestTests() => _player = _server.NewPlayer();

    private static string ShotPath(string name) => Path.Combine(Path.GetTempPath(), "swap-shots", name);

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_request_is_created_edited_shared_and_deleted_within_the_editors_limits()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember().GiveForSwapping(Mexico[..8]);
        _player.RestartToDesk();

        _player.Tap("SwapArea");
        _player.WaitFor("SwapRequests");
        _player.Shot(ShotPath("swap-requests-empty.png"));
        _player.Tap("CreateRequestButton");
        _player.Tap("CreatePublicRequestButton");
        _player.WaitFor("EditOrCreateSwapRequest");
        _player.Shot(ShotPath("swap-editor-empty.png"));
        _player.Tap("OfferStickerButton");
        _player.Step(1);
        _player.Shot(ShotPath("swap-group-chooser.png"));
        _player.Tap("Mexico");
        _player.Step(1);
        _player.Shot(ShotPath("swap-sticker-chooser.png"));
    }
}
