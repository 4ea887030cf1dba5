namespace WebViews.Models;

/// <param name="Tracking">The screen name reported to tracking.</param>
public sealed record WebViewPayload(string Title, string Url, string Tracking)
{
    // The address may carry a token.
    public override string ToString() => $"<WebViewPayload {Tracking}>";
}
