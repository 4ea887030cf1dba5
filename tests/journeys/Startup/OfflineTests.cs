/*
 * Plays without a reachable server: its address and the offline setting are both in place before
 * the first action starts the game, which is when they are read. The journey goes from consent to
 * the offline dashboard, then through the album's contents to the last chapter.
 */
namespace Journeys.Startup;

/// <summary>With the offline setting on, a server that cannot be reached leaves the packaged album to leaf through.</summary>
public sealed class OfflineTests : IDisposable
{
    private readonly Player _player = new() { Server = new Uri("http://127.0.0.1:9") };

    public OfflineTests() => _player.Environment["ALBUM_OfflineMode__Enabled"] = "true";

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_offline_dashboard_opens_the_full_album_of_its_chapters()
    {
        _player.AnswerConsent();
        _player.Tap("DenyButton");
        _player.WaitFor("Offline.Dashboard");
        Assert.True(_player.See().Shows("No connection"));

        _player.Tap("AlbumButton");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        var contents = _player.WaitForText("Contents");
        Assert.True(contents.Shows("Welcome") && contents.Shows("Mexico") && !contents.Shows("Argentina"), $"{contents}");
        var list = _player.Find("GroupScrollRect");
        // The wheel turns where the pointer is, so the pointer must be over the list first; -20
        // then scrolls down towards its end.
        _player.Move(list.X, list.Y);
        _player.Wheel(-20);
        _player.Step(1);
        var end = _player.See();
        Assert.True(end.Shows("Senegal") && !end.Shows("Argentina"), $"{end}");

        _player.Tap("Senegal");
        _player.WaitFor("VirtualAlbum");
        _player.Step(1);
        var senegal = _player.See();
        Assert.True(senegal.Shows("SENEGAL") && !senegal.Shows("Glue here"), $"{senegal}");
        Assert.False(senegal.Offers("NextButton"), "Senegal is the last chapter");
    }
}
