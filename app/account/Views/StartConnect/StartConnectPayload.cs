namespace Account.Views.StartConnect;

/// <param name="Variant">One of <see cref="Models.ConnectVariant"/>.</param>
public sealed record StartConnectPayload(string Variant);
