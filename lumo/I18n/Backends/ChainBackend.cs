/*
 * Asks its backends in the order given and stops at the first text that is not null, so one that
 * answers every key, such as MissingBackend, must come last.
 */
using System.Linq;
using Lumo.Collections;

namespace Lumo.I18n.Backends;

/// <summary>The first backend that has an answer gives it.</summary>
public class ChainBackend(params IBackend[] backends) : IBackend
{
    private readonly List<IBackend> _backends = new(backends);

    public string? Get(string key) => _backends.Select(backend => backend.Get(key)).FirstOrDefault(text => text is not null);

    public bool Has(string key) => _backends.Exists(backend => backend.Has(key));

    public void ChangeLocale(Locale locale) => _backends.ForEach(backend => backend.ChangeLocale(locale));
}
