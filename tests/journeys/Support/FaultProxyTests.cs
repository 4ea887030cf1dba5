/*
 * Checks the proxy's faults against a small server that notes the "do" field of each form it
 * receives. The faults are set up first, then the posts go out one by one, and the list of what
 * the server heard shows which requests got through and in what order.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Journeys;

public class FaultProxyTests
{
    [Fact]
    public async Task EachFaultStrikesOnceAndTheServerHearsOnlyWhatItShould()
    {
        List<string> heard = [];
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        await using var server = builder.Build();
        server.Run(async context =>
        {
            heard.Add((await context.Request.ReadFormAsync())["do"]!);
            // The reply names the host that was asked for, which lets the test see that the proxy
            // passes the Host header on unchanged.
            await context.Response.WriteAsync($"from {context.Request.Host}");
        });
        await server.StartAsync();
        using var proxy = new FaultProxy(new Uri(server.Urls.First()));
        using var client = new HttpClient();
        async Task<string> Post(string action)
        {
            using var reply = await client.PostAsync(proxy.Address, new FormUrlEncodedContent([new("do", action)]));
            return await reply.Content.ReadAsStringAsync();
        }

        proxy.On("lose request").DropRequest();
        proxy.On("lose reply").DropReply();
        proxy.On("cut").Cut();
        proxy.On("replace").Replace("made up");
        proxy.On("rewrite").Rewrite(text => text[..4]);
        var hold = proxy.On("hold").Hold();
        // "hold request" also contains "hold", so the earlier fault would strike it first; it does
        // not, because that fault is lifted before this post.
        var holdRequest = proxy.On("hold request").HoldRequest();

        await Assert.ThrowsAsync<HttpRequestException>(() => Post("lose request"));
        await Assert.ThrowsAsync<HttpRequestException>(() => Post("lose reply"));
        await Assert.ThrowsAsync<HttpRequestException>(() => Post("cut"));
        // The fault is spent after one hit, so the second "cut" arrives whole.
        Assert.Equal($"from {proxy.Address.Authority}", await Post("cut"));
        Assert.Equal(("made up", "from"), (await Post("replace"), await Post("rewrite")));
        var held = Post("hold");
        // Only the waiting times out; the post itself goes on and completes once the fault is
        // lifted.
        await Assert.ThrowsAsync<TimeoutException>(() => held.WaitAsync(TimeSpan.FromMilliseconds(200)));
        hold.Lift();
        await held;
        var parked = Post("hold request");
        await Assert.ThrowsAsync<TimeoutException>(() => parked.WaitAsync(TimeSpan.FromMilliseconds(200)));
        Assert.DoesNotContain("hold request", heard);
        holdRequest.Lift();
        await parked;

        // "lose request" and "replace" are missing because their faults keep the request from the
        // server; the proxy records them all the same, hence 8 requests against 6 heard.
        Assert.Equal(["lose reply", "cut", "cut", "rewrite", "hold", "hold request"], heard);
        Assert.Equal(8, proxy.Requests.Count);
    }
}
