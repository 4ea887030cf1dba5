using System;
using System.Net.Http;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Desktop.Services;
using Engine.Platform;

namespace UnitTests.DesktopTests;

public sealed class HttpTransferTests
{
    // A connection that is closed as it is made can come out of the client as the socket's own error rather than as a
    // failed request: it is a lost connection all the same, told by the game's own words.
    [Theory]
    [InlineData("request failed", HttpTransfer.NoConnection)]
    [InlineData("socket not connected", HttpTransfer.NoConnection)]
    [InlineData("something else", "odd")]
    public async Task A_failure_to_reach_the_server_is_told_as_no_connection(string failure, string error)
    {
        Exception thrown = failure switch
        {
            "request failed" => new HttpRequestException("refused"),
            "socket not connected" => new SocketException((int)SocketError.NotConnected),
            _ => new InvalidOperationException("odd"),
        };
        using var client = new HttpClient(new Failing(thrown));
        var transfer = new HttpTransfer(new TransferRequest("http://127.0.0.1:9/"), TimeSpan.FromSeconds(10));

        await transfer.RunAsync(client);

        Assert.True(transfer.IsDone);
        Assert.Equal(error, transfer.Error);
    }

    private sealed class Failing(Exception failure) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(failure);
    }
}
