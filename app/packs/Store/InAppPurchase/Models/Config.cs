using Lumo.Collections;

namespace InAppPurchase.Models;

/// <summary>What the server sells on each platform.</summary>
public sealed record Config(Config.AppleConfig? apple, Config.GoogleConfig? google)
{
    public sealed record AppleConfig(string user_hash, List<ServerProduct> products);

    public sealed record GoogleConfig(List<ServerProduct> products);
}
