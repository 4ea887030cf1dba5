using Engine.Platform;

namespace Desktop.Pages;

/// <summary>Where a link, a form or a redirect leads: a POST if it has a form. An address that could not be read is null.</summary>
internal sealed record PageRequest(Uri? Address, IReadOnlyDictionary<string, string>? Form = null)
{
    public static PageRequest For(Uri page, string? reference) =>
        new(Uri.TryCreate(page, reference ?? "", out var address) ? address : null);

    /// <summary>The request to make next, or null if the reply is no redirect.</summary>
    public PageRequest? RedirectedBy(ITransfer reply) =>
        reply is { Error: null, Status: 301 or 302 or 303 or 307 or 308 } && reply.Headers.TryGetValue("Location", out var location)
            ? For(Address!, location) with { Form = reply.Status >= 307 ? Form : null }
            : null;
}
