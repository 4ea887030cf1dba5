using Tracking.Models;

namespace Tracking.Helpers;

/// <summary>The labels under which redeemed codes are reported.</summary>
public static class CodeHelper
{
    public static string Redeem(CodeActivatePayload code) =>
        code.is_multi_code ? MultiCodeRedeem(code.owner) : SingleCodeRedeem(code.market);

    public static string MultiCodeRedeem(string? owner) =>
        "promo_code_" + (string.IsNullOrEmpty(owner) ? "unknown" : owner.ToLowerInvariant());

    /// <summary>A market is a partner's name, or a code of one or two letters that starts with the partner's initial.</summary>
    public static string SingleCodeRedeem(string? market) => "single_code_" + market switch
    {
        { Length: > 2 } => market.ToLowerInvariant(),
        null or "" or ['t', ..] => "tavelo",
        ['a', ..] => "ambro",
        ['o', ..] => "orbel",
        ['z', ..] => "zuv",
        _ => "unknown",
    };
}
