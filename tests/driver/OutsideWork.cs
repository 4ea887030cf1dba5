using Engine.Platform;

namespace Driver;

/// <summary>What the game waits for in real time: replies, and the pictures and bundles decoded on the thread pool.</summary>
internal static class OutsideWork
{
    public static bool IsPending
    {
        get
        {
            ThreadPool.GetMaxThreads(out var all, out _);
            ThreadPool.GetAvailableThreads(out var idle, out _);
            return PlatformServices.Web.InFlight > 0 || idle < all || ThreadPool.PendingWorkItemCount > 0;
        }
    }
}
