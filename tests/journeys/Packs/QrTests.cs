/*
 * Checks the QR scanner on a machine without a camera, where a picture dropped on the window takes
 * the camera's place. The tests make the player a member with no packs, open the scanner through
 * the cube, and then answer the camera question. Pictures are fetched from the player's server
 * into the player's folder and dropped from there. A code that is read must lead to one
 * unlock_pack request, and every other ending here to none.
 */
using System.Net.Http;
using TestSupport;

namespace Journeys.Packs;

public sealed class QrTests : IDisposable
{
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public QrTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_dropped_picture_of_a_qr_code_is_redeemed()
    {
        ReachTheScannerAsMember();
        _player.Tap("AllowButton");
        var scanner = _player.WaitForText("No camera found");
        Assert.True(scanner.Offers("CancelButton"));

        _player.Drop(Sample("samples/qr/KICKOFF26.png", "kickoff.png"));
        _player.WaitForText("Activate a code");
        _player.WaitUntil(_ => _server.Data.Newest().Packs == 3, "the code's three packs");
        // The three packs alone would not show a second request that the server had turned down,
        // so the requests are counted too.
        Assert.Single(_server.Proxy.Requests, request => request.Mentions("unlock_pack"));
    }

    [Fact]
    public void A_picture_without_a_code_a_broken_file_and_a_cancel_send_nothing()
    {
        ReachTheScannerAsMember();
        _player.Tap("AllowButton");
        _player.WaitForText("No camera found");

        _player.Drop(Sample("assets/prizes/packs.webp", "prize.webp"));
        _player.WaitForText("There is no QR code in that picture");
        var broken = Path.Combine(_player.Folder, "broken.png");
        // The first 300 bytes keep the start of the real picture but break off early, which makes
        // a file that cannot be read, unlike the whole picture without a code above.
        File.WriteAllBytes(broken, File.ReadAllBytes(Sample("samples/qr/KICKOFF26.png", "whole.png"))[..300]);
        _player.Drop(broken);
        _player.WaitForText("That file is not a picture that can be read");
        _player.Tap("CancelButton");
        _player.WaitForText("Activate a code");
        Assert.False(_player.See().Offers("CancelButton"));
        AssertNothingWasSent();
    }

    [Fact]
    public void A_denied_camera_sends_nothing()
    {
        ReachTheScannerAsMember();
        _player.Tap("DenyButton");
        _player.WaitForText("allow it in the settings");
        _player.Tap("NoButton");
        _player.WaitForText("Activate a code");
        AssertNothingWasSent();
    }

    /// <summary>
    /// Relies on ReachTheScannerAsMember having set the packs to 0. The step gives a late request
    /// time to show up before its absence is checked.
    /// </summary>
    private void AssertNothingWasSent()
    {
        _player.Step(1);
        Assert.Equal(0, _server.Data.Newest().Packs);
        Assert.DoesNotContain(_server.Proxy.Requests, request => request.Mentions("unlock_pack"));
    }

    private void ReachTheScannerAsMember()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember().Packs = 0;
        _player.RestartToDesk();
        ReachTheScanner();
    }

    private void ReachTheScanner()
    {
        _player.Tap("EnterCode");
        _player.WaitFor("VirtualMagicCube");
        _player.Tap("ScanButton");
    }

    /// <summary>
    /// Needs a player that already has its server address, so call it after the desk is reached. It
    /// blocks until the download is done, and an error status throws here instead of leaving a bad
    /// file to be dropped.
    /// </summary>
    private string Sample(string path, string name)
    {
        using var http = new HttpClient();
        var file = Path.Combine(_player.Folder, name);
        File.WriteAllBytes(file, http.GetByteArrayAsync(new Uri(_player.Server!, path)).GetAwaiter().GetResult());
        return file;
    }
}
