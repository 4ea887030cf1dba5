using Lumo.Events;
using Lumo.Logging;

namespace Lumo.Remote;

/// <summary>
/// The topics of an API. Every object of a reply reaches every subscriber of its action: one that fails is logged, with
/// its exception in the exception log, and the others and the rest of the reply are still heard.
/// </summary>
public class ApiDispatcher : Dispatcher<string, ApiResponse>
{
    private readonly Logger _logger = new("ApiDispatcher");

    public override void Dispatch(string topic, ApiResponse payload) => SubscribersFor(topic)?.Trigger(payload, failure =>
    {
        _logger.Error(() => $"A subscriber of \"{topic}\" failed: {failure.Message}");
        _logger.Exception(failure);
    });
}
