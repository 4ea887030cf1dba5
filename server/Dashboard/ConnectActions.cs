/*
 * Starts the dashboard and then answers its polls. Init queues the poll interval, lets each push
 * source queue its state, and returns what the collector holds along with the received swaps; Poll
 * leaves everything to the matchmaker.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Hosting;
using AlbumServer.Swaps;
using AlbumServer.Wire;

namespace AlbumServer.Dashboard;

/// <summary>The dashboard's handshake and its keep-alive.</summary>
[Service]
internal sealed class ConnectActions(Pushes pushes, ServerSettings settings)
{
    [Action("init", HoldsNews = true)]
    public object Init(Collector me, Stacks stacks, Albums albums, ReceivedSwaps swaps, IEnumerable<IPushSource> sources)
    {
        pushes.Add("poll_interval", new { millis = settings.PollMilliseconds });
        foreach (var source in sources)
        {
            source.PushState(me);
        }

        // Members are evaluated in the order written, so both stacks are read before DeliverAll
        // runs.
        return new
        {
            stacks = new
            {
                temp = stacks.Of(me, Stacks.Temp),
                swap = stacks.Of(me, Stacks.Swap),
                album = albums.Of(me).Stickers.Select(sticker => new[] { sticker.Id, sticker.AlbumSlot }),
            },
            received_swaps = swaps.DeliverAll(me),
        };
    }

    [Action("poll")]
    public void Poll(Collector me, Matchmaker matchmaker) => matchmaker.Poll(me);
}
