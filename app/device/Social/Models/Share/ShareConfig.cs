namespace Social.Models.Share;

/// <summary>What the server has worded for a share.</summary>
public sealed record ShareConfig(FacebookConfig? facebook);
