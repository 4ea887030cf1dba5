using Lumo.Models;

namespace Profile.Models;

/// <summary>What the server still wants to know about a member.</summary>
public sealed class ProfileStatus : Model
{
    public bool needs_username_generator => this["needs_username_generator"] is true;
    public bool needs_username => this["needs_username"] is true;
    public bool needs_country => this["needs_country"] is true;
    public bool needs_email => this["needs_email"] is true;

    /// <summary>Whether the profile form has anything to ask.</summary>
    public bool NeedsUpdate => needs_username || needs_country || needs_email;
}
