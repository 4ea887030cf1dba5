using Lumo.Collections;

namespace Challenges.Controllers;

public sealed partial class VirtualAlbumChallengeController
{
    /// <summary>
    /// What is shown, what was last asked for, and what came back. A key counts as cached whatever its value, null too:
    /// the server was asked and had nothing to say of it.
    /// </summary>
    public sealed class StatusCache<TKey, TValue> where TKey : notnull where TValue : class
    {
        private readonly Dictionary<TKey, TValue?> _cache = [];

        public List<TKey> Registered { get; } = [];

        public List<TKey> Pending { get; } = [];

        public void Register(TKey key)
        {
            if (!Registered.Contains(key))
            {
                Registered.Add(key);
            }
        }

        /// <summary>In registration order; pending keys are missing too.</summary>
        public List<TKey> Missing() => Registered.FindAll(key => !_cache.ContainsKey(key));

        public void MarkAsPending(List<TKey> keys)
        {
            Pending.Clear();
            Pending.AddRange(keys);
        }

        public void Cache(TKey key, TValue? value) => _cache[key] = value;

        public TValue? Get(TKey key) => _cache.Get(key);

        public void ClearRegistered() => Registered.Clear();

        public void ClearPending() => Pending.Clear();

        public void ClearPendingAndCache()
        {
            Pending.Clear();
            _cache.Clear();
        }

        public void Reset()
        {
            ClearPendingAndCache();
            Registered.Clear();
        }
    }
}
