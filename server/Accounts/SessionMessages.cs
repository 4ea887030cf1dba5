/*
 * Turns each proof of who is playing (a device id, an access token, a password or a sign-on token)
 * into the same session reply. A log-in first finds its collector; where a device or an identity
 * has none yet, Newcomer creates one and credits the inviter. All of them end in Session, which
 * begins the log-in under an access token and describes the collector. Logging in by token and
 * linking a guest keep the token that was sent; the other ways get a new one.
 */
using AlbumServer.Achievements;
using AlbumServer.Hosting;
using AlbumServer.Orbel;
using AlbumServer.Pages;
using AlbumServer.Wire;

namespace AlbumServer.Accounts;

/// <summary>The four ways to log in, linking a guest, and logging out.</summary>
[Service]
internal sealed class SessionMessages(
    Collectors collectors, Logins logins, Identities identities, IdTokens idTokens, Referrals referrals, Visit visit,
    Passwords passwords)
{
    [Message("session/login_via_device")]
    public object LoginViaDevice(Input request)
    {
        var device = request["device_unique_identifier"].Text();
        // A blank id is refused before the lookup, or all devices that send one would end up
        // sharing a single guest.
        Refusal.If(string.IsNullOrWhiteSpace(device), Errors.BadRequest);
        return Session(collectors.ByDevice(device) ?? Newcomer(request, device: device), Secrets.NewToken());
    }

    /// <summary>
    /// The token must already belong to someone, or Holder refuses; the log-in is then begun again
    /// under that same token.
    /// </summary>
    [Message("session/login_via_access_token")]
    public object LoginViaAccessToken(Input request) => Session(Holder(request), request["access_token"].Text());

    [Message("session/login_via_credentials")]
    public object LoginViaCredentials(Input request)
    {
        var login = request["login"].Text().Trim();
        // An email is tried first, so a login that fits one person's email and another's public
        // name means the email's owner.
        var identity = identities.ByEmail(login) ?? identities.ById(collectors.ByName(login)?.IdentityId);
        // The first check of a password may end this run with PasswordToCheck, after which the
        // whole method runs again with the answer known. That is why only lookups stand before it.
        // A login that fits nobody goes through the same check and gets the same error as a wrong
        // password.
        Refusal.Unless(Identities.HasPassword(passwords, login, identity, request["password"].Text()), Errors.WrongCredentials);
        return MemberSession(identity, request);
    }

    [Message("session/login_via_orbel")]
    public object LoginViaOrbel(Input request) => MemberSession(SignedOn(request), request);

    // The game does not remember a token from this reply, so the guest's stays valid.
    [Message("connect/with_orbel")]
    public object ConnectWithOrbel(Input request)
    {
        var collector = Holder(request);
        var identity = SignedOn(request);
        // Linking again to the identity the collector already has skips the block and just returns
        // the session, so a repeated request does no harm. Otherwise the collector must still be a
        // guest and the identity must have no collector, which keeps it at one collector for each
        // identity.
        if (collector.IdentityId != identity.Id)
        {
            Refusal.Unless(collector.IsGuest, Errors.AlreadyMember);
            Refusal.Unless(collectors.ByIdentity(identity.Id) is null, Errors.IdentityAlreadyLinked);
            // The linked collector replaces the guest read earlier, so that the reply below
            // describes the member.
            collector = collectors.Link(collector, identity.Id);
        }

        return Session(collector, request["access_token"].Text());
    }

    // Log-in replies read the sign-on's records directly, so there is no copy to refresh.
    [Message("orbel/sync")]
    public void Sync(Input request) => Refusal.If(Holder(request).IsGuest, Errors.MembersOnly);

    [Message("session/disconnect")]
    public void Disconnect(Input request) => logins.End(request["access_token"].TextOrEmpty());

    [Message("register_device_token")]
    public void RegisterDeviceToken(Collector me, Input request) => logins.RegisterDevice(request["device_token"].TextOrEmpty());

    /// <summary>
    /// The collector who is logged in under the request's token; a token without one ends the
    /// request as not signed in.
    /// </summary>
    private Collector Holder(Input request) =>
        logins.Holder(request["access_token"].Text()) ?? throw new Refusal(Errors.NotSignedIn);

    private Identity SignedOn(Input request) =>
        identities.BySubject(idTokens.SubjectOf(request["jwt"].Text())) ?? throw new Refusal(Errors.SignOnExpired);

    /// <summary>
    /// An identity that signs on for the first time has no collector yet and gets one here; later
    /// log-ins find that same one.
    /// </summary>
    private object MemberSession(Identity identity, Input request) =>
        Session(collectors.ByIdentity(identity.Id) ?? Newcomer(request, identityId: identity.Id), Secrets.NewToken());

    /// <summary>
    /// Callers give either a device, which makes a guest, or an identity, which makes a member. The
    /// collector must exist before the credit, which writes the inviter into the new row.
    /// </summary>
    private Collector Newcomer(Input request, string? device = null, long? identityId = null)
    {
        var newcomer = collectors.Create(LikelyCountry(), device, identityId);
        referrals.Credit(request["ref_token"].TextOrEmpty(), newcomer);
        return newcomer;
    }

    // Puts a collector on the globe until they choose a country.
    private string LikelyCountry() => visit.Locale switch
    {
        "de" => "GER",
        "es" => "ESP",
        "fr" => "FRA",
        "it" => "SUI",
        "pt" => "POR",
        "pt-BR" => "BRA",
        _ => "ENG",
    };

    private object Session(Collector collector, string accessToken)
    {
        // A guest has no identity, so the email, names and sign-on id below fall back to empty
        // texts rather than null.
        var identity = identities.ById(collector.IdentityId);
        return new
        {
            access_token = accessToken,
            login = new { uid = collector.Uid, token = logins.Begin(collector, accessToken) },
            profile = new
            {
                id = collector.Id,
                username = collector.Name,
                email = identity?.Email ?? "",
                first_name = identity?.FirstName ?? "",
                last_name = identity?.LastName ?? "",
                guest = collector.IsGuest,
                orbel_id = identity?.Subject ?? "",
            },
            web_views = new
            {
                ranking_url = visit.PageUrl(Paths.Ranking),
                rules_url = visit.PageUrl(Paths.Rules),
                terms_url = visit.PageUrl(Paths.Terms),
                prizes_url = visit.PageUrl(Paths.Prizes),
                completed_album_url = visit.PageUrl(Paths.CompletedAlbum),
                privacy_url = visit.PageUrl(Paths.Privacy),
                profile_url = visit.PageUrl(Paths.Profile(collector.Uid)),
                faq_url = visit.PageUrl(Paths.Faq),
                scan_objects_url = visit.PageUrl(Paths.ScanObjects),
            },
            notification = new { title = "", info = "" },
        };
    }
}
