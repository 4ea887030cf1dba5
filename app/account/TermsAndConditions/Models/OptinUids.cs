/*
 * Holds opt-in ids and the two ways of asking for an answer. An id's value is its own name through
 * nameof, so renaming a constant changes the text compared with the server's uid.
 */
namespace TermsAndConditions.Models;

public static class OptinUids
{
    public const string SHARE_BACK_ORBEL = nameof(SHARE_BACK_ORBEL);
    public const string SHARE_IAP_ORBEL = nameof(SHARE_IAP_ORBEL);
    public const string TAVELO_PROFILING = nameof(TAVELO_PROFILING);
    public const string TAVELO_MARKETING = nameof(TAVELO_MARKETING);
    public const string CONTEST = nameof(CONTEST);
    public const string SHARE_TAVELO_BR = nameof(SHARE_TAVELO_BR);
    public const string SHARE_TAVELO_NA = nameof(SHARE_TAVELO_NA);
}

public enum OptinInputType
{
    Checkbox,
    Radios,
}
